using TwelveDoors.AssetGen.Characters;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.AssetGen.Skeletons;

/// <summary>
/// "Animations/" + name + ".json" for every figure of the two characters. Each file is read back with the game's
/// own runtime before it is written: a file that the runtime rejects or reports a problem in, or that lacks an
/// animation or event the scenes use, stops the generator. Contact sheets of every animation go to
/// out/characters/ (never shipped); they need the part atlases, so this recipe runs after them.
/// </summary>
public sealed class CharacterSkeletonsRecipe : IRecipe
{
    public string name => "Animations (characters)";

    public void write(AssetOutput output)
    {
        var written = new List<(Figure figure, string json)>();
        foreach (Figure figure in Cast.ALL)
        {
            string json = Rig.build(figure).toJson();
            check(figure.skeleton, json);
            output.writeText(figure.skeleton.path, json);
            written.Add((figure, json));
        }
        CharacterReview.write(output, written);
    }

    /// <summary>Parses the file as the game will and fails on any reported problem or missing animation or event.</summary>
    public static SkeletonData check(CharacterSkeleton skeleton, string json)
    {
        SkeletonData? data;
        string? failure;
        using (Log.Capture capture = Log.capture())
        {
            data = SkeletonParser.parse(json, skeleton.name, 1f, out failure);
            if (capture.lines.Count > 0) throw new InvalidOperationException($"{skeleton.name}: {string.Join("; ", capture.lines)}");
        }
        if (data == null) throw new InvalidOperationException($"{skeleton.name}: {failure}");
        ArmatureData armature = data.getArmature(CharacterSkeleton.ARMATURE_NAME)
            ?? throw new InvalidOperationException($"{skeleton.name}: no armature {CharacterSkeleton.ARMATURE_NAME}.");
        foreach (CharacterAnimationUse use in skeleton.animations)
        {
            AnimationData animation = armature.getAnimation(use.name) ?? throw new InvalidOperationException($"{skeleton.name}: no animation {use.name}.");
            if (use.repeatsByItself && animation.playTimes != 0) throw new InvalidOperationException($"{skeleton.name}: {use.name} must repeat by itself.");
            foreach (string e in use.events)
            {
                if (animation.events.All(x => x.name != e)) throw new InvalidOperationException($"{skeleton.name}: {use.name} lacks the event {e}.");
            }
        }
        return data;
    }
}
