/*
 * Checks the world matrices of bones and slots against positions worked out by hand from the
 * figure fixture. Each test builds an armature and reads globalTransformMatrix, either in the
 * setup pose or after an advance, and near compares points within a small distance. The y axis
 * points down, so positive angles turn clockwise. The fixture gives degrees and the matrices give
 * radians, with DEG converting between them.
 */
using System.Numerics;
using TwelveDoors.graphics.skeleton;
using static TwelveDoors.Tests.graphics.skeleton.SkeletonFixtures;

namespace TwelveDoors.Tests.graphics.skeleton;

public class WorldTransformTests
{
    private const float DEG = MathF.PI / 180f;

    /// <summary>
    /// Kept apart from Matrix so that expected values do not come from the code under test.
    /// </summary>
    private static Vector2 rotate(Vector2 p, float degrees)
    {
        float c = MathF.Cos(degrees * DEG), s = MathF.Sin(degrees * DEG);
        return new Vector2(p.X * c - p.Y * s, p.Y * c + p.X * s);
    }

    private static void near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    /// <summary>The decomposition (rotation, scales) rebuilds the matrix it came from.</summary>
    private static void decompositionRebuilds(Matrix m)
    {
        // The translation is passed straight through, so only a to d are compared.
        Matrix rebuilt = Matrix.fromTransform(m.tx, m.ty, m.rotation, m.scaleX, m.scaleY);
        Assert.Equal(m.a, rebuilt.a, 4);
        Assert.Equal(m.b, rebuilt.b, 4);
        Assert.Equal(m.c, rebuilt.c, 4);
        Assert.Equal(m.d, rebuilt.d, 4);
    }

    [Fact]
    public void aThreeBoneChainComposesRotationAndScale()
    {
        var (armature, _) = figure();
        Matrix hand = armature.getBone("hand")!.globalTransformMatrix;

        // body at (0, −100); arm 50 to its right, turned 90° clockwise; hand 40 along the arm, scaled (2, 0.5).
        near(new Vector2(50f, -60f), new Vector2(hand.tx, hand.ty));
        near(new Vector2(50f, -58f), hand.transformPoint(1f, 0f));      // x axis: along the arm, doubled
        near(new Vector2(49.5f, -60f), hand.transformPoint(0f, 1f));    // y axis: turned to the left, halved
        Assert.Equal(90f, hand.rotation / DEG, 3);
        Assert.Equal(2f, hand.scaleX, 4);
        Assert.Equal(0.5f, hand.scaleY, 4);
        decompositionRebuilds(hand);
    }

    [Fact]
    public void aMirroredParentMirrorsItsChildren()
    {
        var (armature, _) = figure();
        Matrix arm = armature.getBone("mirrorArm")!.globalTransformMatrix;

        // mirror at (10, 0) with scaleX −1; its child 30 along x (so to the left), turned 30° in its own space.
        near(new Vector2(-20f, 0f), new Vector2(arm.tx, arm.ty));
        near(new Vector2(-20f - MathF.Cos(30f * DEG), MathF.Sin(30f * DEG)), arm.transformPoint(1f, 0f));
        near(new Vector2(-20f + MathF.Sin(30f * DEG), MathF.Cos(30f * DEG)), arm.transformPoint(0f, 1f));
        // A negative determinant marks the flip; here it is −cos² 30° − sin² 30° = −1.
        Assert.True(arm.determinant < 0f);
        // The same matrix could be read as 150° with scaleY −1. These three checks fix the other
        // reading, with the sign on scaleX and the angle at −30°.
        Assert.Equal(-30f, arm.rotation / DEG, 3);
        Assert.Equal(-1f, arm.scaleX, 4);
        Assert.Equal(1f, arm.scaleY, 4);
        decompositionRebuilds(arm);

        Matrix slot = armature.getSlot("mirrorArm")!.globalTransformMatrix;
        // The display of this slot has no transform, so the slot matrix must equal the bone's
        // exactly.
        Assert.Equal(arm, slot);
    }

    [Fact]
    public void anAnimatedParentCarriesTheChain()
    {
        var (armature, _) = figure();
        armature.animation.play("idle");
        // 0.5 s is frame 5, right on the 20° key, so easing has no effect; the move is halfway
        // from 0 to 10.
        armature.advanceTime(0.5f);    // body turned 20°, moved 5 down

        Matrix hand = armature.getBone("hand")!.globalTransformMatrix;
        // (50, 40) is the hand in the body's space: the arm at 50, then 40 along its 90° turn.
        // Rotated by 20° and added to (0, −95), it gives about (33.3, −40.3).
        near(new Vector2(0f, -95f) + rotate(new Vector2(50f, 40f), 20f), new Vector2(hand.tx, hand.ty));
        Assert.Equal(110f, hand.rotation / DEG, 3);
        decompositionRebuilds(hand);
    }

    [Fact]
    public void aSlotAddsItsDisplayOffsetButKeepsTheDisplayScaleApart()
    {
        var (armature, _) = figure();
        Slot arm = armature.getSlot("arm")!;
        Matrix m = arm.globalTransformMatrix;

        near(new Vector2(50f, -95f), new Vector2(m.tx, m.ty));   // 5 along the arm, which points down
        Assert.Equal(90f, m.rotation / DEG, 3);
        Assert.Equal(1f, m.scaleX, 4);
        // The 1.5 is missing from the matrix, so code that needs the display's full size must take
        // it from displayTransform.
        Assert.Equal(1.5f, arm.displayTransform!.Value.scaleX);
    }

    [Fact]
    public void theParseScaleMultipliesLengthsOnly()
    {
        Armature armature = factory(FIGURE, 2f).buildArmature("Armature")!;
        Matrix hand = armature.getBone("hand")!.globalTransformMatrix;
        // Offsets double: (0, −200) + (100, 0) + (0, 80) = (100, −120), while the scale of 2 below
        // stays.
        near(new Vector2(100f, -120f), new Vector2(hand.tx, hand.ty));
        Assert.Equal(2f, hand.scaleX, 4);
        // Mesh vertices already include the bone: (10, 20) doubles to (20, 40), and the body adds
        // (0, −200).
        Assert.Equal(new Vector2(20f, -160f), armature.getSlot("cape")!.meshVertices[2]);
    }

    [Fact]
    public void slotsAndBonesComeInOrder()
    {
        var (armature, _) = figure();
        Assert.Equal(new[] { "body", "arm", "hand", "mirrorArm", "eye", "cape" }, armature.getSlots().Select(s => s.name));
        Assert.Equal(new[] { "root", "body", "arm", "hand", "mirror", "mirrorArm" }, armature.getBones().Select(b => b.name));
        Slot eye = armature.getSlot("eye")!;
        Assert.Equal(new[] { "fig_eye", "fig_eye_closed" }, eye.displayList.Select(d => d.name));
        Assert.Equal(DisplayType.IMAGE, eye.displayList[1].type);
        Assert.Equal(new Vector2(0.5f, 1f), armature.getSlot("body")!.currentDisplay!.pivot);
        Assert.Equal(DisplayType.MESH, armature.getSlot("cape")!.currentDisplay!.type);
    }
}
