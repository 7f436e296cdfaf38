/*
 * Renders the character skeletons to PNG pictures that a person can judge by eye. write rebuilds
 * each figure's armature from its JSON, saves a strip per animation and, for the two level
 * figures, a picture of their further sprite maps; scenes comes last because it looks up armature
 * makers collected on the way. A pose goes through posed and then draw, which sends sprites to an
 * ISpriteTarget: a ReviewScreen, or a MockTarget around a MockScreen. Atlases load on demand and
 * are shared until write ends. The pointing arm's colour travels in a static field, so runs must
 * not overlap.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.graphics;
using TwelveDoors.graphics.skeleton;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>
/// Review pictures of the skeleton files (never shipped), drawn the way the game draws a figure: the runtime poses
/// the armature, and every slot's image is placed from the slot's world matrix with its display's pivot and scale,
/// frames chosen by the scene's rules. One strip of poses per skeleton and animation, and one picture per scene
/// with the figures where the scene stands them, in out/characters/.
/// </summary>
public static class CharacterReview
{
    /// <summary>
    /// Cells per strip. The pose spacing divides by POSES - 1 and events may only take the inner
    /// cells, so the strip needs at least three.
    /// </summary>
    private const int POSES = 8;

    /// <summary>What the figure's scene sets when it draws: the blink, the mouth, the pupil offset, the hands.</summary>
    public sealed record PartState(int eye, int mouth, float pupilX, float pupilY, bool dartsTaken = true,
        int ballColour = 0, bool ballShown = true, int spareColour = 1);

    /// <summary>
    /// Needs the atlases to exist in the output folder already, since the sprites are cut from
    /// them. The files must cover every figure that scenes draws, because it finds the armature
    /// makers by skeleton name.
    /// </summary>
    public static void write(AssetOutput output, IReadOnlyList<(Figure figure, string json)> files)
    {
        string folder = output.reviewFolder("characters");
        var atlases = new Dictionary<string, ReviewAtlas?>(StringComparer.Ordinal);
        ReviewAtlas? atlas(string name)
        {
            // A failed load is stored as null too, so a missing atlas is tried once per run and
            // gives the same answer to each later caller.
            if (!atlases.TryGetValue(name, out ReviewAtlas? a)) atlases[name] = a = ReviewAtlas.load(output.folder, name);
            return a;
        }
        try
        {
            var armatures = new Dictionary<string, Func<Armature>>(StringComparer.Ordinal);
            foreach (var (figure, json) in files)
            {
                var factory = new BaseFactory();
                SkeletonData data = Skeletons.CharacterSkeletonsRecipe.check(figure.skeleton, json);
                factory.addSkeletonData(data, figure.skeleton.name);
                // Builds a new armature on each call, so a strip, a rooms picture and a scene
                // never share animation state. The factory is declared inside the loop, so each
                // maker keeps the one holding its own skeleton.
                Armature make() => factory.buildArmature(CharacterSkeleton.ARMATURE_NAME, figure.skeleton.name)!;
                armatures[figure.skeleton.name] = make;
                // Strips and scenes draw with the first sprite map only, so one map is checked for
                // most figures. The level figures are also drawn with their further maps, so up to
                // four of theirs are checked.
                foreach (CharacterSpriteMap map in figure.skeleton.spriteMaps.Take(figure.skeleton == CharacterSkeletons.LEVEL_GORBLE
                    || figure.skeleton == CharacterSkeletons.LEVEL_TANSY ? 4 : 1))
                {
                    // Leaves write altogether, not just this figure: with an atlas missing, no
                    // later strip and no scene is drawn. Pictures saved for earlier figures stay
                    // on disk, and the finally block still releases the atlases.
                    if (map.parts.Any(p => atlas(p.atlas) == null)) return;
                }
                foreach (AnimationData animation in data.getArmature(CharacterSkeleton.ARMATURE_NAME)!.animations)
                {
                    byte[] png = strip(figure, make(), animation, figure.skeleton.spriteMaps[0], atlas!);
                    save(Path.Combine(folder, $"{figure.skeleton.name}_{animation.name}.png"), png);
                }
                if (figure == Cast.LEVEL_GORBLE || figure == Cast.LEVEL_TANSY)
                {
                    // the figure as level 9 shows it, with its party hat, and the tinted shadows of levels 6 and 8
                    var shots = new List<(CharacterSpriteMap, string)>();
                    // Map 0 is skipped because the strips above already show it; each remaining
                    // map gives one cell, labelled with its scene.
                    foreach (CharacterSpriteMap map in figure.skeleton.spriteMaps.Skip(1)) shots.Add((map, map.scene));
                    save(Path.Combine(folder, $"{figure.skeleton.name}_rooms.png"), rooms(figure, make(), shots, atlas!));
                }
            }
            // The fonts atlas may be null here: unlike the figures' atlases it is not checked
            // first, and its absence does not stop the scenes.
            scenes(folder, armatures, atlas!, atlas(AtlasRegions.FONTS_ATLAS));
        }
        finally
        {
            foreach (ReviewAtlas? a in atlases.Values) a?.Dispose();
        }
    }

    private static void save(string path, byte[] png)
    {
        // An unchanged picture is not rewritten, so its file time moves only when the bytes
        // differ.
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(png)) return;
        File.WriteAllBytes(path, png);
    }

    // ---------------------------------------------------------------- one figure

    /// <summary>Draws the armature's current pose with (x, y) at its origin, as the game's component draws it.</summary>
    public static void draw(ISpriteTarget screen, Armature armature, CharacterSkeleton skeleton, CharacterSpriteMap map,
        Func<string, ReviewAtlas> atlas, float x, float y, PartState state, float scale = 1)
    {
        // Slots are painted in the order the armature returns them, so later ones cover earlier
        // ones. A slot without an image, or whose image the map does not list, is left out; this
        // is how one skeleton can serve scenes with different parts.
        foreach (Slot slot in armature.getSlots())
        {
            // Must come before globalTransformMatrix is read, so that the matrix belongs to the
            // pose just set.
            slot.updateTransformAndMatrix();
            DisplayData? display = slot.currentDisplay;
            if (display == null || display.type != DisplayType.IMAGE) continue;
            CharacterPart? part = map.find(display.name);
            if (part == null) continue;
            Matrix m = slot.globalTransformMatrix;
            // The slot's offset is scaled about the figure's origin, then moved to (x, y): with
            // scale 2, a slot at tx 10 lands 20 pixels right of x.
            float px = x + scale * m.tx, py = y + scale * m.ty;
            float sx = scale * m.scaleX * display.transform.scaleX, sy = scale * m.scaleY * display.transform.scaleY;
            // The matrix holds radians, while sprite takes degrees.
            float angle = m.rotation * 180 / MathF.PI;
            int frame = 0;
            switch (skeleton.framesOf(slot.name, display.name))
            {
                case PartFrames.PUPIL:
                    // Added after scaling, so the pupil offset is in screen pixels whatever the
                    // scale argument is.
                    px += state.pupilX;
                    py += state.pupilY;
                    break;
                case PartFrames.EYE:
                    frame = state.eye;
                    break;
                case PartFrames.MOUTH:
                    frame = state.mouth;
                    break;
                case PartFrames.DARTS_HAND:
                    frame = state.dartsTaken ? 0 : 1;
                    break;
                case PartFrames.BALL:
                    // Inside this switch, continue moves on to the next slot, so a hidden ball
                    // draws nothing at all. The spare ball has no flag of its own and is hidden by
                    // a negative colour.
                    if (!state.ballShown) continue;
                    frame = state.ballColour;
                    break;
                case PartFrames.SPARE_BALL:
                    if (state.spareColour < 0) continue;
                    frame = state.spareColour;
                    break;
            }
            screen.sprite(atlas(part.atlas), part.region, frame, px, py, sx, sy, display.pivot.X, display.pivot.Y, angle);
        }
    }

    /// <summary>The pose at a frame of an animation played once from its start.</summary>
    public static Armature posed(Armature armature, string animation, float frame)
    {
        // Playing from the start each time makes the pose depend on the frame alone, so one
        // armature can be reused for a whole strip. The same object is returned, so draw it before
        // posing it again.
        armature.animation.play(animation, 1);
        // Frames run at 30 a second: frame 15 advances the armature by 0.5 seconds.
        armature.advanceTime(frame / 30f);
        return armature;
    }

    /// <summary>
    /// Pupil offset in pixels for a figure looking at something. The strips use it on odd poses,
    /// with the default for skeletons that are not listed.
    /// </summary>
    private static (float x, float y) pupilTarget(CharacterSkeleton s) => s.name switch
    {
        CharacterSkeletons.INTRO_GORBLE => (6, -3),
        CharacterSkeletons.INTRO_TANSY => (-8, -3),
        "game2Tansy_ske" => (2, -2),
        "game3Gorble_ske" => (5, -2),
        "game3Tansy_ske" => (-5, -2),
        _ => (2, 0),
    };

    /// <summary>
    /// Picks the parts by two rules. Eye, mouth and pupils follow the cell number, so that a strip
    /// shows their different frames; darts and balls follow the animation's events, so that they
    /// change when the motion says so.
    /// </summary>
    private static PartState stateAt(Figure f, AnimationData animation, float frame, int pose)
    {
        var (tx, ty) = pupilTarget(f.skeleton);
        int eye = pose == 3 ? 1 : pose == 4 ? 2 : 0;
        float t = frame / 30f;
        // An absent event counts as infinitely late: t never reaches it, so an animation without a
        // throw keeps its darts and ball in the hand.
        float eventAt(string name) => animation.events.FirstOrDefault(e => e.name == name)?.time ?? float.MaxValue;
        // The hand is empty from the throw up to, but not including, the moment new darts are
        // taken. If no taking event follows, it stays empty to the end.
        bool dartsTaken = !(t >= eventAt(CharacterSkeletons.THROW_DARTS) && t < eventAt(CharacterSkeletons.TAKE_DARTS));
        bool ballShown = f != Cast.SHOOTER_GORBLE || t < eventAt(CharacterSkeletons.THROW_BALL);
        // Between placing and taking, the shooter girl's throwing hand is empty while the spare
        // ball stays visible. From the taking on, the held ball has the spare's colour 1 and the
        // spare is hidden with -1.
        if (f == Cast.SHOOTER_TANSY && t >= eventAt(CharacterSkeletons.PLACE_BALL) && t < eventAt(CharacterSkeletons.TAKE_BALL)) ballShown = false;
        bool taken = f == Cast.SHOOTER_TANSY && t >= eventAt(CharacterSkeletons.TAKE_BALL);
        return new PartState(eye, pose % 3, pose % 2 == 0 ? 0 : tx, pose % 2 == 0 ? 0 : ty, dartsTaken, taken ? 1 : 0, ballShown, taken ? -1 : 1);
    }

    private static byte[] strip(Figure f, Armature armature, AnimationData animation, CharacterSpriteMap map, Func<string, ReviewAtlas> atlas)
    {
        float duration = animation.duration * 30;
        // Cell width follows the figure's scale but never drops below 240: a scale of 1 gives 260,
        // one of 0.45 would give 117 and so gets 240. The darts figures have a fixed 330.
        int cell = f == Cast.DARTS_GORBLE || f == Cast.DARTS_TANSY ? 330 : (int)MathF.Ceiling(Math.Max(240, 260 * f.scale));
        // Busts are placed on the bottom edge of the 640 high picture, as in their scenes, while
        // standing figures keep a 40 pixel band of floor.
        float feet = f.bust ? 640 : 600;
        // evenly spread poses, each frame event replacing the pose nearest to it
        var frames = Enumerable.Range(0, POSES).Select(k => duration * k / (POSES - 1)).ToArray();
        foreach (var e in animation.events)
        {
            float at = e.time * 30;
            // The first and last poses are never replaced, so the strip always shows the start and
            // the end. For 70 frames the poses are 0, 10, 20 and so on; an event at 33 takes the
            // place of 30. On a tie the earlier pose gives way.
            int nearest = Enumerable.Range(1, POSES - 2).OrderBy(k => Math.Abs(frames[k] - at)).First();
            frames[nearest] = at;
        }
        Array.Sort(frames);
        using var screen = new ReviewScreen(cell * POSES, 640);
        backdrop(screen, feet);
        for (int k = 0; k < POSES; k++)
        {
            float frame = frames[k];
            float x = cell * (k + 0.5f);
            // The order matters: the colour boy's upper arm has to lie under his body, and his
            // forearm, like the marks, over it.
            overlayBehind(screen, f, x, feet, frame, atlas);
            draw(screen, posed(armature, animation.name, frame), f.skeleton, map, atlas, x, feet, stateAt(f, animation, frame, k));
            overlayFront(screen, f, x, feet, frame, atlas);
            ContactSheet.label(screen.canvas, $"{animation.name} {frame:0.#}/{duration:0.#}", cell * k + 4, 4, 12);
        }
        foreach (var e in animation.events)
        {
            // The cell an event took was not kept, so it is found again by its time, within a
            // hundredth of a frame.
            int k = Array.FindIndex(frames, t => Math.Abs(t - e.time * 30) < 0.01f);
            ContactSheet.label(screen.canvas, $"event {e.name}", cell * k + 4, 22, 12);
        }
        return screen.png();
    }

    private static byte[] rooms(Figure f, Armature armature, IReadOnlyList<(CharacterSpriteMap map, string label)> shots, Func<string, ReviewAtlas> atlas)
    {
        const int cell = 300;
        using var screen = new ReviewScreen(cell * shots.Count, 640);
        backdrop(screen, 560);
        for (int i = 0; i < shots.Count; i++)
        {
            var (map, label) = shots[i];
            // One armature serves all cells: it is stopped and updated by zero seconds, so the
            // cells share a pose and differ only in the sprite map.
            armature.animation.stop();
            armature.advanceTime(0);
            draw(screen, armature, f.skeleton, map, atlas, cell * (i + 0.5f), 560, new PartState(0, 0, 0, 0));
            ContactSheet.label(screen.canvas, label, cell * i + 4, 4, 12);
        }
        return screen.png();
    }

    /// <summary>
    /// Wall above the floor line and ground below it. The ground is measured to 640, so this
    /// expects a screen of that height; a floor of 640 leaves no ground.
    /// </summary>
    private static void backdrop(ISpriteTarget screen, float floor)
    {
        using (var wall = Kit.fillPaint(new SKColor(0xF6, 0xEE, 0xDD))) screen.canvas.DrawRect(0, 0, screen.width, floor, wall);
        using (var ground = Kit.fillPaint(new SKColor(0xC9, 0xA8, 0x7C))) screen.canvas.DrawRect(0, floor, screen.width, 640 - floor, ground);
    }

    private static void cross(SKCanvas c, float x, float y, SKColor colour)
    {
        using var pen = Kit.strokePaint(colour, 2.5f);
        c.DrawLine(x - 7, y - 7, x + 7, y + 7, pen);
        c.DrawLine(x - 7, y + 7, x + 7, y - 7, pen);
    }

    private static void ring(SKCanvas c, float x, float y, float rx, float ry, SKColor colour)
    {
        using var pen = Kit.strokePaint(colour, 1.5f);
        c.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), pen);
    }

    /// <summary>
    /// MARK is for fixed points such as launches and the title's box, MARK2 for touch circles,
    /// bodies and the girl's passing point. Both are partly transparent, so the art shows through.
    /// </summary>
    private static readonly SKColor MARK = new(0xE0, 0x10, 0x50, 0xC0);
    private static readonly SKColor MARK2 = new(0x10, 0x70, 0xE0, 0xC0);

    // What the scene's code adds around the figure, for judging the fit: touch circles, bodies, launch points.
    private static void overlayBehind(ISpriteTarget screen, Figure f, float x, float y, float frame, Func<string, ReviewAtlas> atlas)
    {
        if (f == Cast.COLOURS_GORBLE) colourArm(screen, atlas(AtlasRegions.COIN_GAMES_ATLAS), x, y, frame, behind: true);
    }

    private static void overlayFront(ISpriteTarget screen, Figure f, float x, float y, float frame, Func<string, ReviewAtlas> atlas)
    {
        SKCanvas c = screen.canvas;
        if (f == Cast.LEVEL_GORBLE)
        {
            // Circle heights are scene coordinates for a figure standing at 588, hence y - 588.
            // The head's 249 is 339 above the feet, so a strip with its feet at 600 shows it at
            // 261.
            foreach (var (cx, cy, r) in new[] { (-2f, 249f, 61f), (-2f, 359f, 61f), (-2f, 439f, 61f) }) ring(c, x + cx, y - 588 + cy, r, r, MARK2);
        }
        else if (f == Cast.LEVEL_TANSY)
        {
            foreach (var (cx, cy, r) in new[] { (-2f, 316f, 61f), (-6f, 401f, 47f), (-6f, 474f, 51f) }) ring(c, x + cx, y - 588 + cy, r, r, MARK2);
        }
        else if (f == Cast.DARTS_GORBLE)
        {
            // The darts bodies are given from the draw point itself, without the 588 shift of the
            // level circles.
            ring(c, x - 18, y - 174, 65, 65, MARK2);
            ring(c, x - 5, y - 40, 50, 90, MARK2);
            cross(c, x + Cast.DARTS_GORBLE_LAUNCH.x, y + Cast.DARTS_GORBLE_LAUNCH.y, MARK);
        }
        else if (f == Cast.DARTS_TANSY)
        {
            ring(c, x + 12, y - 126, 65, 65, MARK2);
            ring(c, x - 12, y - 26, 45, 60, MARK2);
            cross(c, x + Cast.DARTS_TANSY_LAUNCH.x, y + Cast.DARTS_TANSY_LAUNCH.y, MARK);
        }
        else if (f == Cast.SHOOTER_GORBLE)
        {
            cross(c, x + Cast.SHOOTER_BALL.x, y + Cast.SHOOTER_BALL.y, MARK);
        }
        else if (f == Cast.SHOOTER_TANSY)
        {
            cross(c, x + Cast.SHOOTER_HANDOVER.x, y + Cast.SHOOTER_HANDOVER.y, MARK);
            var (passX, passY) = Cast.shooterPass(f);
            cross(c, x + passX, y + passY, MARK2);
        }
        else if (f == Cast.COLOURS_GORBLE)
        {
            colourArm(screen, atlas(AtlasRegions.COIN_GAMES_ATLAS), x, y, frame, behind: false);
        }
    }

    /// <summary>The colour the colour game's review picture points at.</summary>
    private static int armColour;

    /// <summary>The colour game's arm as the game draws it: the upper arm behind the boy, forearm and hand before him.</summary>
    private static void colourArm(ISpriteTarget screen, ReviewAtlas coin, float x, float y, float t, bool behind)
    {
        {
            var arm = Cast.coloursArm(armColour);
            var (p0x, p0y) = arm[0];
            var (p1x, p1y) = arm[1];
            var (p2x, p2y) = arm[2];
            // Idle sway, with t in frames. The elbow moves by s, at most 2 pixels over a 120 frame
            // cycle; the shoulder moves sideways by at most 5 over 280 frames. At t = 30, s is 2.
            float s = 2 * MathF.Sin(t * MathF.PI / 60), x0 = p0x + 5 * MathF.Sin(t * MathF.PI / 140);
            SKRectI seg = coin.region(AtlasRegions.GAME3_GORBLE_HAND3.name);
            if (behind)
            {
                // Length and angle run from the swaying shoulder (x0, p0y) to the swaying elbow
                // (p1x, p1y + s), so the upper arm stays joined at both ends.
                float d1 = MathF.Sqrt((p1x - x0) * (p1x - x0) + (p1y + s - p0y) * (p1y + s - p0y));
                float a1 = MathF.Atan2(p1y + s - p0y, p1x - x0) * 180 / MathF.PI;
                // The segment is pinned a tenth of its width in, and the next joint lies 0.8 of
                // the width further on, so dividing by that span makes it reach exactly. A 100
                // wide picture and a distance of 120 give a stretch of 1.5; the thickness stays at
                // 1.
                screen.sprite(coin, AtlasRegions.GAME3_GORBLE_HAND3, 0, x + x0, y + p0y, d1 / (0.8f * seg.Width), 1, 0.1f, 0.5f, a1);
                return;
            }
            foreach (int k in new[] { 0, 1, 2 })
            {
                using var ball = Kit.fillPaint(Palette.withAlpha(CoinGameColours.ORDER[k], 0.8f));
                // The boy stands 300 left of the centre, so x + 300 is the centre again and the
                // balls start 236 left of it. They are painted before the forearm, which therefore
                // passes over them.
                screen.canvas.DrawCircle(x - 236 + 300 + k * 70, y - 36, 0.31f * 120, ball);
            }
            // The hand moves by 2 * s and the elbow by s, so their height difference changes by
            // only one s: (p2y + 2s) - (p1y + s) = p2y + s - p1y.
            float d2 = MathF.Sqrt((p2x - p1x) * (p2x - p1x) + (p2y + s - p1y) * (p2y + s - p1y));
            float a2 = MathF.Atan2(p2y + s - p1y, p2x - p1x) * 180 / MathF.PI;
            screen.sprite(coin, AtlasRegions.GAME3_GORBLE_HAND3, 0, x + p1x, y + p1y + s, d2 / (0.8f * seg.Width), 1, 0.1f, 0.5f, a2);
            // Drawn last to cover the end of the forearm, at the forearm's angle but unstretched,
            // so the hand keeps its shape.
            screen.sprite(coin, AtlasRegions.GAME3_GORBLE_HAND2, 0, x + p2x, y + p2y + 2 * s, 1, 1, 0.1f, 0.5f, a2);
        }
    }

    // ---------------------------------------------------------------- the scenes

    private static void scenes(string folder, IReadOnlyDictionary<string, Func<Armature>> armatures, Func<string, ReviewAtlas> atlas, ReviewAtlas? fonts)
    {
        PartState rest(int mouth = 0) => new(0, mouth, 0, 0);
        void figure(ISpriteTarget screen, Figure f, float x, float y, string animation, float frame, PartState state)
        {
            // A new armature for each call, so the same figure can stand in a scene twice in
            // different poses, as the level boy does.
            Armature a = posed(armatures[f.skeleton.name](), animation, frame);
            overlayBehind(screen, f, x, y, frame, atlas);
            draw(screen, a, f.skeleton, f.skeleton.spriteMaps[0], atlas, x, y, state);
            // Only the colour boy gets his front overlay, because it holds his forearm and hand.
            // For the others it is marks only, and the scenes draw the crosses they want
            // themselves.
            if (f == Cast.COLOURS_GORBLE) overlayFront(screen, f, x, y, frame, atlas);
        }

        foreach (int w in new[] { 800, 1137 })
        {
            // The figures move outward by a quarter of the extra width. At 800, a is 0 and the boy
            // stands at 170; at 1137, integer division gives c = 568 and a = 84, so he stands at
            // 254 and the girl at 882.
            int c = w / 2, a = Math.Max(0, (w - 800) / 4);
            using var mock = new MockScreen(w, fonts);
            var title = new MockTarget(mock);
            using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 640), new[] { Palette.SKY_TOP, Palette.SKY_BOTTOM }, null, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = sky }) title.canvas.DrawRect(0, 0, w, 640, paint);
            using (var museum = Kit.fillPaint(new SKColor(0xE8, 0xD8, 0xC0))) title.canvas.DrawRect(c - 260, 300, 520, 340, museum);
            using (var box = Kit.strokePaint(MARK, 2)) title.canvas.DrawRect(c - 250, 30, 500, 100, box);
            mock.text("TWELVE DOORS", c, 50, 2, 0.9f);
            mock.text("Tap to start", c, 590, 2, 0.6f);
            figure(title, Cast.TITLE_GORBLE, c - a - 230, 640, "idle", 0, new PartState(0, 2, 6, -3));
            figure(title, Cast.TITLE_TANSY, c + a + 230, 640, "action1", 20, new PartState(0, 1, -8, -3));
            save(Path.Combine(folder, $"scene_title_{w}.png"), mock.png());
        }

        const int W = 1137;
        using (var room = new ReviewScreen(W, 640))
        {
            backdrop(room, 600);
            figure(room, Cast.LEVEL_TANSY, 300, 588, "idle", 0, rest());
            figure(room, Cast.LEVEL_GORBLE, 620, 588, "idle", 20, rest(1));
            figure(room, Cast.LEVEL_GORBLE, 930, 588, "action2", 16, rest(2));
            save(Path.Combine(folder, "scene_level.png"), room.png());
        }
        using (var darts = new ReviewScreen(W, 640))
        {
            backdrop(darts, 600);
            // Posed at the release with the darts gone from the hand, so that the hand can be
            // compared with the launch cross.
            figure(darts, Cast.DARTS_GORBLE, W / 2 - 330, 640, "shot", Motions.DARTS_RELEASE, new PartState(0, 2, 0, 0, false));
            figure(darts, Cast.DARTS_TANSY, W / 2 + 330, 640, "idle", 0, rest());
            // Written as scene positions, independent of the offsets in Cast. The two agree: -330
            // + 136 = -194 and 640 - 205 = 435.
            cross(darts.canvas, W / 2 - 194, 435, MARK);
            cross(darts.canvas, W / 2 + 209, 461, MARK);
            save(Path.Combine(folder, "scene_darts.png"), darts.png());
        }
        using (var shooter = new ReviewScreen(W, 640))
        {
            backdrop(shooter, 560);
            figure(shooter, Cast.SHOOTER_GORBLE, W / 2 + 50, 590, "idle", 0, rest());
            figure(shooter, Cast.SHOOTER_TANSY, W / 2 - 60, 590, "give", Motions.GIVE_PLACE, new PartState(0, 0, 2, 0, spareColour: 2));
            // One cross checks both figures, since their offsets meet here: 50 - 45 and -60 + 65
            // are both 5, and 590 - 100 is 490.
            cross(shooter.canvas, W / 2 + 5, 490, MARK);
            save(Path.Combine(folder, "scene_shooter.png"), shooter.png());
        }
        // The static field is itself the loop variable, because the overlay methods that reach
        // colourArm have no colour parameter. It has to be set before figure is called.
        for (armColour = 0; armColour < 3; armColour++)
        {
            using var colours = new ReviewScreen(W, 640);
            backdrop(colours, 600);
            figure(colours, Cast.COLOURS_GORBLE, W / 2 - 300, 640, "idle", 10, rest());
            figure(colours, Cast.COLOURS_TANSY, W / 2 + 300, 640, "idle", 0, rest());
            save(Path.Combine(folder, $"scene_colours_{armColour + 1}.png"), colours.png());
        }
    }
}

/// <summary>Where review pictures place sprites: frames cut as the game cuts them, pivots, scales and clockwise angles.</summary>
public interface ISpriteTarget
{
    int width { get; }
    SKCanvas canvas { get; }
    /// <summary>
    /// Rotation is in degrees, and x, y is where the pivot lands. The callers in this class give
    /// pivots as fractions of the frame, as in 0.1 and 0.5 for the arm.
    /// </summary>
    void sprite(ReviewAtlas atlas, AtlasRegion region, int frame, float x, float y, float scaleX = 1, float scaleY = 1,
        float pivotX = 0, float pivotY = 0, float rotation = 0, float alpha = 1);
}

/// <summary>The title mock-up's screen, which also draws sprite-font text.</summary>
public sealed class MockTarget : ISpriteTarget
{
    private readonly MockScreen screen;

    /// <summary>
    /// Only borrows the screen: whoever created it disposes it and encodes the picture.
    /// </summary>
    public MockTarget(MockScreen screen) => this.screen = screen;

    public int width => screen.width;
    public SKCanvas canvas => screen.canvas;

    public void sprite(ReviewAtlas atlas, AtlasRegion region, int frame, float x, float y, float scaleX = 1, float scaleY = 1,
        float pivotX = 0, float pivotY = 0, float rotation = 0, float alpha = 1) =>
        screen.sprite(atlas, region, frame, x, y, scaleX, scaleY, pivotX, pivotY, rotation, alpha);
}

/// <summary>
/// A plain review canvas with <see cref="MockScreen"/>'s sprite placement, encoded by Skia: the strips are many and
/// wide, and review pictures need no byte-exact encoder.
/// </summary>
public sealed class ReviewScreen : ISpriteTarget, IDisposable
{
    private readonly SKBitmap bitmap;

    public ReviewScreen(int width, int height)
    {
        this.width = width;
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
    }

    /// <summary>
    /// Kept separately so that scene code can lay out its backdrop without access to the bitmap.
    /// </summary>
    public int width { get; }
    public SKCanvas canvas { get; }

    public void sprite(ReviewAtlas atlas, AtlasRegion region, int frame, float x, float y, float scaleX = 1, float scaleY = 1,
        float pivotX = 0, float pivotY = 0, float rotation = 0, float alpha = 1) =>
        MockScreen.drawSprite(canvas, atlas, region, frame, x, y, scaleX, scaleY, pivotX, pivotY, rotation, alpha);

    public byte[] png()
    {
        // Pending drawing must reach the bitmap before an image is made from it.
        canvas.Flush();
        using SKImage image = SKImage.FromBitmap(bitmap);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out, because the encoded data is disposed on return.
        return data.ToArray();
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        canvas.Dispose();
        bitmap.Dispose();
    }
}
