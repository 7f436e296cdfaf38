using SkiaSharp;
using TwelveDoors.AssetGen.Atlas;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>
/// One part picture as a region of an atlas: its frame size, the anchor point in each frame (the point that sits
/// on the skeleton's slot) and how each frame is painted.
/// </summary>
public sealed class PartPicture
{
    public PartPicture(AtlasRegion region, int frameWidth, int frameHeight, float anchorX, float anchorY, Action<SKCanvas, int> paint)
    {
        this.region = region;
        this.frameWidth = frameWidth;
        this.frameHeight = frameHeight;
        this.anchorX = anchorX;
        this.anchorY = anchorY;
        this.paint = paint;
    }

    public AtlasRegion region { get; }
    public int frameWidth { get; }
    public int frameHeight { get; }
    public float anchorX { get; }
    public float anchorY { get; }
    public Action<SKCanvas, int> paint { get; }

    /// <summary>
    /// The display pivot that puts the anchor on the slot: a fraction of the trimmed frame. The sprite draws the
    /// trimmed frame moved by its trim offsets, so the anchor's place in the whole cell is what counts.
    /// </summary>
    public (float x, float y) pivot => (anchorX / (frameWidth - region.wOffset), anchorY / (frameHeight - region.hOffset));

    /// <summary>The same frame and anchor painted another way (a part that a room recolours).</summary>
    public PartPicture repainted(Action<SKCanvas, int> other) => new(region, frameWidth, frameHeight, anchorX, anchorY, other);

    public void draw(AtlasBuilder builder) => builder.frames(region, frameWidth, frameHeight, paint);

    /// <summary>
    /// A picture of a part drawn in figure units inside box (relative to the anchor) at the given scale, with a
    /// margin for the outline and the frame's edge.
    /// </summary>
    public static PartPicture inBox(AtlasRegion region, float scale, SKRect box, Action<SKCanvas, int> paintUnits)
    {
        float outlinePx = Look.outline(scale) * scale;
        int margin = (int)MathF.Ceiling(outlinePx) + 3 + (region.totalFrames > 1 ? 1 : 0);
        int w = (int)MathF.Ceiling(box.Width * scale) + 2 * margin;
        int h = (int)MathF.Ceiling(box.Height * scale) + 2 * margin;
        float ax = -box.Left * scale + margin, ay = -box.Top * scale + margin;
        return new PartPicture(region, w, h, ax, ay, (c, frame) =>
        {
            c.Save();
            c.Translate(ax, ay);
            c.Scale(scale);
            paintUnits(c, frame);
            c.Restore();
        });
    }
}

/// <summary>A slot of a figure: its bone, its picture, and where the picture's anchor sits on the bone (pixels).</summary>
public sealed record FigureSlot(string name, string bone, PartPicture picture, float x, float y, float rotation = 0, float scaleX = 1, float scaleY = 1,
    int displayIndex = 0);

/// <summary>A bone of a figure in its setup pose (pixels, degrees clockwise).</summary>
public sealed record FigureBone(string name, string? parent, float x, float y, float rotation = 0);

/// <summary>
/// One skeleton of a character as one scene shows it: the character's look at a scale, standing with its feet
/// <see cref="shift"/> pixels below the point it is drawn at (a figure seen from the hips up stands below the
/// screen's edge), its bones and its slots in draw order.
/// </summary>
public sealed class Figure
{
    public const string ROOT = "root", SHADOW = "shadow", FIGURE = "figure", LEG_LEFT = "leg_left", LEG_RIGHT = "leg_right";
    public const string HIPS = "hips", TORSO = "torso", CHEST = "chest", HEAD = "head", ARM_LEFT = "arm_left", ARM_RIGHT = "arm_right";

    /// <summary>The arms hang this many degrees away from the body at rest.</summary>
    public const float ARM_REST = 8;

    private readonly List<FigureBone> boneList = new();
    private readonly List<FigureSlot> slotList = new();
    private readonly Dictionary<string, PartPicture> pictureMap = new(StringComparer.Ordinal);
    private readonly List<PartPicture> extraList = new();

    public Figure(CharacterSkeleton skeleton, Look look, float scale, float shift, bool bust)
    {
        this.skeleton = skeleton;
        this.look = look;
        this.scale = scale;
        this.shift = shift;
        this.bust = bust;
        o = Look.outline(scale);

        float s = scale;
        boneList.Add(new FigureBone(ROOT, null, 0, 0));
        if (!bust) boneList.Add(new FigureBone(SHADOW, ROOT, 0, 0));
        boneList.Add(new FigureBone(FIGURE, ROOT, 0, shift));
        if (!bust)
        {
            boneList.Add(new FigureBone(LEG_LEFT, FIGURE, -look.legX * s, -look.hipY * s));
            boneList.Add(new FigureBone(LEG_RIGHT, FIGURE, look.legX * s, -look.hipY * s));
        }
        boneList.Add(new FigureBone(HIPS, FIGURE, 0, -look.hipY * s));
        boneList.Add(new FigureBone(TORSO, HIPS, 0, 0));
        boneList.Add(new FigureBone(CHEST, HIPS, 0, -look.chestUp * s));
        boneList.Add(new FigureBone(HEAD, CHEST, 0, -look.neckUp * s));
        boneList.Add(new FigureBone(ARM_LEFT, CHEST, -look.shoulderX * s, -look.shoulderUp * s, armRest(ARM_LEFT)));
        boneList.Add(new FigureBone(ARM_RIGHT, CHEST, look.shoulderX * s, -look.shoulderUp * s, armRest(ARM_RIGHT)));
    }

    public CharacterSkeleton skeleton { get; }
    public Look look { get; }
    public float scale { get; }
    public float shift { get; }
    public bool bust { get; }
    /// <summary>Outline width in figure units.</summary>
    public float o { get; }
    public IReadOnlyList<FigureBone> bones => boneList;
    public IReadOnlyList<FigureSlot> slots => slotList;
    /// <summary>Every part picture of the skeleton's slots, by region name.</summary>
    public IReadOnlyDictionary<string, PartPicture> pictures => pictureMap;
    /// <summary>Part pictures the scene draws itself, beside the skeleton (the colour game's pointing arm).</summary>
    public IReadOnlyList<PartPicture> extras => extraList;

    private readonly Dictionary<string, float> restRotations = new(StringComparer.Ordinal);

    /// <summary>The rotation of an arm bone in the setup pose.</summary>
    public float armRest(string arm) => restRotations.TryGetValue(arm, out float r) ? r : arm == ARM_LEFT ? ARM_REST : -ARM_REST;

    /// <summary>Changes an arm's setup rotation (before its slot is added).</summary>
    public void setArmRest(string arm, float rotation)
    {
        restRotations[arm] = rotation;
        int i = boneList.FindIndex(b => b.name == arm);
        boneList[i] = boneList[i] with { rotation = rotation };
    }

    private PartPicture picture(AtlasRegion region, SKRect box, Action<SKCanvas, int> paint)
    {
        if (pictureMap.TryGetValue(region.name, out PartPicture? known)) return known;
        PartPicture made = PartPicture.inBox(region, scale, box, paint);
        pictureMap[region.name] = made;
        return made;
    }

    private void slot(string name, string bone, PartPicture picture, float x, float y, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        if (slotList.Any(sl => sl.name == name)) throw new InvalidOperationException($"{skeleton.name}: slot {name} twice.");
        slotList.Add(new FigureSlot(name, bone, picture, x, y, rotation, scaleX, scaleY));
    }

    // ---------------------------------------------------------------- parts, in draw order

    /// <summary>The shadow under the feet; the girl's is a little smaller than the boy's.</summary>
    public void shadow(AtlasRegion region, float displayScale = 1)
    {
        var (rx, ry) = shadowSize;
        PartPicture pic = picture(region, new SKRect(-rx - 2, -ry - 2, rx + 2, ry + 2), (c, _) => PartArt.shadow(c, rx, ry, Atlas.Style.Palette.INK, 0.36f));
        slot(SHADOW, SHADOW, pic, 0, -2 * scale, 0, displayScale, displayScale);
    }

    public (float rx, float ry) shadowSize => look.who == Who.Gorble ? (74, 15) : (64, 13);

    /// <summary>
    /// Both legs. With one region the right leg shows it as drawn (toe to the right) and the left one mirrored;
    /// with two, the second is drawn with its toe to the left.
    /// </summary>
    public void legs(AtlasRegion right, AtlasRegion? left = null)
    {
        float hip = look.hipY;
        var box = look.who == Who.Gorble ? new SKRect(-22, -14, 43, hip + 4) : new SKRect(-17, -12, 33, hip + 4);
        PartPicture rightPic = picture(right, box, (c, _) => PartArt.leg(c, look, o, 1));
        if (left == null)
        {
            slot("leg_left", LEG_LEFT, rightPic, 0, 0, 0, -1, 1);
        }
        else
        {
            var mirrored = new SKRect(-box.Right, box.Top, -box.Left, box.Bottom);
            PartPicture leftPic = picture(left, mirrored, (c, _) => PartArt.leg(c, look, o, -1));
            slot("leg_left", LEG_LEFT, leftPic, 0, 0);
        }
        slot("leg_right", LEG_RIGHT, rightPic, 0, 0);
    }

    /// <summary>The body around the hips; sleeveRight turns a sleeve on the right shoulder toward an arm the game draws.</summary>
    public void body(AtlasRegion region, float? sleeveRight = null)
    {
        float top = -(look.chestUp + look.neckUp) - 18;
        float bottom = bust ? 122 : 28;
        SKRect box = look.who == Who.Gorble ? new SKRect(-62, top, 62, bottom) : new SKRect(-66, top + 2, 66, bottom);
        if (sleeveRight != null) box = new SKRect(box.Left, top - 20, 92, bottom);
        PartPicture pic = picture(region, box, (c, _) => PartArt.body(c, look, o, bust, sleeveRight));
        slot("body", TORSO, pic, 0, 0);
    }

    private SKRect armBox(ArmArt art)
    {
        float len = look.armLength;
        bool boy = look.who == Who.Gorble;
        return art switch
        {
            ArmArt.OpenPalm => new SKRect(-32, -20, 32, len + 34),
            ArmArt.Darts => new SKRect(-30, -20, 30, len + 64),
            _ => boy ? new SKRect(-25, -20, 25, len + 20) : new SKRect(-22, -16, 22, len + 17),
        };
    }

    /// <summary>One arm. A region used on both sides is drawn for the right side and mirrored on the left.</summary>
    public void arm(string arm, AtlasRegion region, ArmArt art, bool mirrored = false)
    {
        int thumbSide = arm == ARM_RIGHT ? -1 : 1;
        if (mirrored) thumbSide = -thumbSide;
        PartPicture pic = picture(region, armBox(art), (c, frame) => PartArt.arm(c, look, o, art, thumbSide, frame));
        slot(arm, arm, pic, 0, 0, 0, mirrored ? -1 : 1, 1);
    }

    /// <summary>
    /// A ball in a hand, placed so that at rest its middle lies at the given point of the figure (pixels from the
    /// draw point); it rides on the arm bone.
    /// </summary>
    public void ball(string slotName, string arm, AtlasRegion region, float restX, float restY)
    {
        const float r = 19;
        PartPicture pic = pictureMap.TryGetValue(region.name, out PartPicture? known) ? known
            : storeUnscaled(region, 2 * 21 + 10, 2 * 21 + 10, (c, frame) =>
            {
                c.Translate(26, 26);
                PartArt.ball(c, r, CoinGameColours.ORDER[frame], 3);
            });
        var (lx, ly) = toBone(arm, restX, restY);
        slot(slotName, arm, pic, lx, ly);
    }

    private PartPicture storeUnscaled(AtlasRegion region, int w, int h, Action<SKCanvas, int> paint)
    {
        var made = new PartPicture(region, w, h, w / 2f, h / 2f, paint);
        pictureMap[region.name] = made;
        return made;
    }

    /// <summary>The head with its pupils (when the scene has a pupil sprite), eyes and mouth. Without pupils the eyes look at gaze.</summary>
    public void head(AtlasRegion head, AtlasRegion eye, AtlasRegion? pupil, AtlasRegion mouth, (float x, float y) gaze = default)
    {
        SKRect headBox = look.who == Who.Gorble ? new SKRect(-88, -182, 88, 6) : new SKRect(-121, -142, 121, 6);
        slot("head", HEAD, picture(head, headBox, (c, _) => PartArt.head(c, look, o)), 0, 0);

        float ex = look.eyeX * scale, ey = look.eyeY * scale;
        if (pupil != null)
        {
            float r = look.pupilR + 1.5f;
            PartPicture pupilPic = picture(pupil, new SKRect(-r, -r, r, r), (c, _) => PartArt.pupil(c, look, o));
            slot("pupil_left", HEAD, pupilPic, -ex, ey);
            slot("pupil_right", HEAD, pupilPic, ex, ey);
        }
        var eyeBox = new SKRect(-look.eyeRx - 13, -look.eyeRy - 12, look.eyeRx + 13, look.eyeRy + 8);
        (float, float)? wholeGaze = pupil == null ? gaze : null;
        PartPicture eyePic = picture(eye, eyeBox, (c, frame) => PartArt.eye(c, look, o, frame, wholeGaze));
        slot("eye_left", HEAD, eyePic, -ex, ey);
        slot("eye_right", HEAD, eyePic, ex, ey);

        float ms = look.mouthScale;
        PartPicture mouthPic = picture(mouth, new SKRect(-22 * ms, -11 * ms, 22 * ms, 22 * ms), (c, frame) => PartArt.mouth(c, look, o, frame));
        slot("mouth", HEAD, mouthPic, 0, look.mouthY * scale);
    }

    public const string FRONT = "_front";

    /// <summary>
    /// A second slot for each arm, drawn over the head and showing nothing at rest: an action that raises an arm
    /// beside the head shows the arm there instead of behind the hair.
    /// </summary>
    public void frontArms()
    {
        foreach (string arm in new[] { ARM_LEFT, ARM_RIGHT })
        {
            FigureSlot? back = slotList.FirstOrDefault(sl => sl.name == arm);
            if (back != null) slotList.Add(back with { name = arm + FRONT, displayIndex = -1 });
        }
    }

    /// <summary>A party hat on the head, shown only where the scene hands over its sprite.</summary>
    public void hat(AtlasRegion region)
    {
        PartPicture pic = picture(region, new SKRect(-36, -96, 36, 9), (c, _) => PartArt.hat(c, look, o));
        var (x, y, rotation) = look.hat;
        slot("hat", HEAD, pic, x * scale, y * scale, rotation);
    }

    /// <summary>
    /// The colour game's pointing arm, which the game draws from two sprites with pivot (0.1, 0.5): a limb segment
    /// whose joints lie 0.1 and 0.9 of its width along, and the pointing hand with its wrist at 0.1.
    /// </summary>
    public void pointingArm(AtlasRegion hand, AtlasRegion segment)
    {
        float s = scale, unitsO = o;
        int hw = (int)MathF.Round(84 * s), hh = (int)MathF.Round(48 * s);
        extraList.Add(new PartPicture(hand, hw, hh, 0.1f * hw, 0.5f * hh, (c, _) =>
        {
            c.Translate(0.1f * hw, 0.5f * hh);
            c.Scale(hw / 84f, hh / 48f);
            PartArt.pointingHand(c, look, unitsO);
        }));
        int sw = (int)MathF.Round(100 * s), sh = (int)MathF.Round(32 * s);
        extraList.Add(new PartPicture(segment, sw, sh, 0.1f * sw, 0.5f * sh, (c, _) =>
        {
            c.Translate(0, 0.5f * sh);
            c.Scale(sw / 100f, sh / 32f);
            PartArt.armSegment(c, look, unitsO, 15.5f, 84.5f);
        }));
    }

    // ---------------------------------------------------------------- setup-pose geometry

    public bool hasSlot(string name) => slotList.Any(sl => sl.name == name);

    /// <summary>A bone's world matrix in the setup pose, with some bones turned further by the given degrees.</summary>
    public SKMatrix boneMatrix(string name, IReadOnlyDictionary<string, float>? turned = null)
    {
        FigureBone bone = boneList.First(b => b.name == name);
        float rotation = bone.rotation + (turned != null && turned.TryGetValue(name, out float extra) ? extra : 0);
        var local = SKMatrix.CreateRotationDegrees(rotation).PostConcat(SKMatrix.CreateTranslation(bone.x, bone.y));
        return bone.parent == null ? local : local.PostConcat(boneMatrix(bone.parent, turned));
    }

    /// <summary>A point of the figure (pixels from the draw point) in a bone's own space, in the setup pose.</summary>
    public (float x, float y) toBone(string bone, float x, float y)
    {
        if (!boneMatrix(bone).TryInvert(out SKMatrix inverse)) throw new InvalidOperationException("Singular bone " + bone);
        SKPoint p = inverse.MapPoint(x, y);
        return (p.X, p.Y);
    }

    /// <summary>A point of a bone's space in the figure, in the setup pose (with some bones turned further).</summary>
    public (float x, float y) fromBone(string bone, float x, float y, IReadOnlyDictionary<string, float>? turned = null)
    {
        SKPoint p = boneMatrix(bone, turned).MapPoint(x, y);
        return (p.X, p.Y);
    }
}

/// <summary>The order of the coin games' colours: frame k of every coloured sprite (balls, balloons) is colour k.</summary>
public static class CoinGameColours
{
    public static readonly SKColor[] ORDER =
    {
        Atlas.Style.Palette.RED, Atlas.Style.Palette.BLUE, Atlas.Style.Palette.GREEN, Atlas.Style.Palette.YELLOW,
        Atlas.Style.Palette.PURPLE, Atlas.Style.Palette.ORANGE, Atlas.Style.Palette.PINK,
    };
}
