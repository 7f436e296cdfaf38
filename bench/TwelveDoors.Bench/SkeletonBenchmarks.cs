using System.Text.Json;
using BenchmarkDotNet.Attributes;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.Bench;

/// <summary>One game frame of two character-sized skeletons (30 bones, 40 slots each): the runtime alone.</summary>
[MemoryDiagnoser]
public class SkeletonAdvanceBenchmark
{
    private Armature boy = null!, girl = null!;
    private int events;

    [GlobalSetup]
    public void setup()
    {
        boy = build("boy");
        girl = build("girl");
    }

    private Armature build(string prefix)
    {
        var factory = new BaseFactory();
        using JsonDocument document = JsonDocument.Parse(BenchCharacter.json(prefix));
        using (var log = Log.capture())
        {
            factory.parseSkeletonData(document.RootElement, "");
            if (log.lines.Count > 0) throw new InvalidOperationException(string.Join("\n", log.lines));
        }
        Armature armature = factory.buildArmature("Armature")!;
        if (armature.getBones().Count != BenchCharacter.BONES || armature.getSlots().Count != BenchCharacter.SLOTS)
        {
            throw new InvalidOperationException("the bench character lost bones or slots");
        }
        armature.proxy!.addEventListener(EventObject.FRAME_EVENT, (_, _) => events++);
        armature.animation.play("idle", 0);
        return armature;
    }

    [Benchmark(Description = "two figures: clock + advance 0.033 s")]
    public int advanceTwoFigures()
    {
        boy.clock!.advanceTime(0.033f);
        boy.advanceTime(0.033f);
        girl.clock!.advanceTime(0.033f);
        girl.advanceTime(0.033f);
        return events;
    }
}
