using TwelveDoors.AssetGen.Skeletons;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>Turns a figure into its skeleton file: bones, slots with their part images, and the animations.</summary>
public static class Rig
{
    public static SkeletonBuilder build(Figure f)
    {
        var sb = new SkeletonBuilder(f.skeleton.name, CharacterSkeleton.ARMATURE_NAME);
        foreach (FigureBone bone in f.bones) sb.bone(bone.name, bone.parent, bone.x, bone.y, bone.rotation);
        foreach (FigureSlot slot in f.slots)
        {
            var (px, py) = slot.picture.pivot;
            sb.slot(slot.name, slot.bone, slot.displayIndex,
                new SkeletonBuilder.Image(slot.picture.region.name, slot.x, slot.y, px, py, slot.rotation, slot.scaleX, slot.scaleY));
        }
        Motions.addAll(f, sb);
        return sb;
    }
}
