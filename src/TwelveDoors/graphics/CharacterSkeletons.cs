namespace TwelveDoors.graphics;

/// <summary>How a figure draws one of its part images: which frame (or offset) it gives it.</summary>
public enum PartFrames
{
    /// <summary>Frame 0.</summary>
    STILL,
    /// <summary>The pupil: frame 0, moved by the eye's pupil offset.</summary>
    PUPIL,
    /// <summary>The eye's blink frame, 0 open to 2 shut.</summary>
    EYE,
    /// <summary>The mouth frame, 0 shut to 2 open.</summary>
    MOUTH,
    /// <summary>The darts arm: frame 0 while the figure holds its darts, frame 1 (empty hand) after a throw.</summary>
    DARTS_HAND,
    /// <summary>The ball in hand: frame = its colour, hidden while no ball is held.</summary>
    BALL,
    /// <summary>The girl's next ball: frame = its colour, hidden while there is none.</summary>
    SPARE_BALL,
}

/// <summary>One test of a figure's part drawing: a display (or slot) whose name contains the text draws so.</summary>
public sealed record PartFrameRule(string contains, PartFrames frames, bool bySlotName = false);

/// <summary>One part sprite a scene hands to a skeleton loader: the atlas it is cut from and the region, keyed by the region's name.</summary>
public sealed record CharacterPart(string atlas, AtlasRegion region)
{
    public string name => region.name;
}

/// <summary>The sprites one scene hands to a skeleton loader. A part the skeleton shows but the map lacks is not drawn.</summary>
public sealed record CharacterSpriteMap(string scene, IReadOnlyList<CharacterPart> parts)
{
    public CharacterPart? find(string displayName)
    {
        foreach (CharacterPart part in parts)
        {
            if (part.name == displayName) return part;
        }
        return null;
    }
}

/// <summary>
/// An animation a figure plays: by name, either a counted number of times (then its file's own count does not
/// matter) or with the file's own count, which must repeat it forever; and the frame events the figure listens
/// for in it.
/// </summary>
public sealed record CharacterAnimationUse(string name, bool repeatsByItself, IReadOnlyList<string> events)
{
    public static CharacterAnimationUse counted(string name, params string[] events) => new(name, false, events);
    public static CharacterAnimationUse ownCount(string name, params string[] events) => new(name, true, events);
}

/// <summary>
/// One skeleton file of the two characters: "Animations/" + name + ".json", the sprite maps of the scenes that
/// build it, the animations they play and the rules by which their figures pick part frames, tested in order
/// (the first rule whose text the name contains applies; no rule: <see cref="PartFrames.STILL"/>).
/// </summary>
public sealed record CharacterSkeleton(string name, IReadOnlyList<CharacterSpriteMap> spriteMaps,
    IReadOnlyList<CharacterAnimationUse> animations, IReadOnlyList<PartFrameRule> frameRules)
{
    public const string ARMATURE_NAME = "Armature";

    public string path => "Animations/" + name + ".json";

    public PartFrames framesOf(string slotName, string displayName)
    {
        // Indexed: a foreach over the read-only list would box its enumerator on every call (every part, every frame).
        for (int i = 0; i < frameRules.Count; i++)
        {
            PartFrameRule rule = frameRules[i];
            if ((rule.bySlotName ? slotName : displayName).Contains(rule.contains, StringComparison.Ordinal)) return rule.frames;
        }
        return PartFrames.STILL;
    }
}

/// <summary>
/// Every skeleton file of Gorble and Tansy with the sprites, animations, events and frame rules of the scenes
/// that show them: the levels, the title screen and the three coin games.
/// </summary>
public static class CharacterSkeletons
{
    public const string GORBLE = "gorble_ske";
    public const string TANSY = "tansy_ske";
    public const string INTRO_GORBLE = "introGorble_ske";
    public const string INTRO_TANSY = "introTansy_ske";

    /// <summary>"game" + n + "Gorble_ske" for coin game n = 1 (darts), 2 (shooter), 3 (colours).</summary>
    public static string coinGameGorble(int game) => "game" + game + "Gorble_ske";

    /// <summary>"game" + n + "Tansy_ske" for coin game n = 1 (darts), 2 (shooter), 3 (colours).</summary>
    public static string coinGameTansy(int game) => "game" + game + "Tansy_ske";

    // Frame events of the coin games.
    public const string THROW_DARTS = "throwDarts";
    public const string TAKE_DARTS = "takeDarts";
    public const string THROW_BALL = "throwBall";
    public const string PLACE_BALL = "placeBall";
    public const string TAKE_BALL = "takeBall";

    private static CharacterPart part(string atlas, AtlasRegion region) => new(atlas, region);

    private static CharacterSpriteMap map(string scene, string atlas, params AtlasRegion[] regions) =>
        new(scene, regions.Select(r => part(atlas, r)).ToArray());

    private static readonly PartFrameRule[] PUPIL_EYE_MOUTH =
    {
        new("_eye_point", PartFrames.PUPIL), new("_eye", PartFrames.EYE), new("_mouth", PartFrames.MOUTH),
    };

    private static CharacterAnimationUse[] idleAndActions(int actions)
    {
        var list = new List<CharacterAnimationUse> { CharacterAnimationUse.counted("idle") };
        for (int i = 1; i <= actions; i++) list.Add(CharacterAnimationUse.counted("action" + i));
        return list.ToArray();
    }

    private static CharacterSkeleton levelFigure(string name, AtlasRegion body, AtlasRegion eye, AtlasRegion eyePoint,
        AtlasRegion hand, AtlasRegion head, AtlasRegion leg, AtlasRegion mouth, AtlasRegion shadow, AtlasRegion hat)
    {
        string common = AtlasRegions.LEVEL_COMMON_ATLAS;
        var maps = new List<CharacterSpriteMap>
        {
            map("levels", common, body, eye, eyePoint, hand, head, leg, mouth, shadow),
        };
        foreach (var (scene, room) in new[] { ("level 6", AtlasRegions.LEVEL6_ROOM_ATLAS), ("level 8", AtlasRegions.LEVEL8_ROOM_ATLAS) })
        {
            maps.Add(new CharacterSpriteMap(scene, new[]
            {
                part(common, body), part(common, eye), part(common, eyePoint), part(common, hand), part(common, head),
                part(common, leg), part(common, mouth), part(room, shadow),
            }));
        }
        string room9 = AtlasRegions.LEVEL9_ROOM_ATLAS;
        maps.Add(new CharacterSpriteMap("level 9", new[]
        {
            part(common, body), part(common, eye), part(common, eyePoint), part(room9, hand), part(common, head),
            part(common, leg), part(common, mouth), part(room9, hat), part(room9, shadow),
        }));
        return new CharacterSkeleton(name, maps, idleAndActions(5), PUPIL_EYE_MOUTH);
    }

    public static readonly CharacterSkeleton LEVEL_GORBLE = levelFigure(GORBLE,
        AtlasRegions.LEVEL_GORBLE_BODY, AtlasRegions.LEVEL_GORBLE_EYE, AtlasRegions.LEVEL_GORBLE_EYE_POINT,
        AtlasRegions.LEVEL_GORBLE_HAND, AtlasRegions.LEVEL_GORBLE_HEAD, AtlasRegions.LEVEL_GORBLE_LEG,
        AtlasRegions.LEVEL_GORBLE_MOUTH, AtlasRegions.LEVEL_GORBLE_SHADOW, AtlasRegions.LEVEL9_GORBLE_HAT);

    public static readonly CharacterSkeleton LEVEL_TANSY = levelFigure(TANSY,
        AtlasRegions.LEVEL_TANSY_BODY, AtlasRegions.LEVEL_TANSY_EYE, AtlasRegions.LEVEL_TANSY_EYE_POINT,
        AtlasRegions.LEVEL_TANSY_HAND, AtlasRegions.LEVEL_TANSY_HEAD, AtlasRegions.LEVEL_TANSY_LEG1,
        AtlasRegions.LEVEL_TANSY_MOUTH, AtlasRegions.LEVEL_TANSY_SHADOW, AtlasRegions.LEVEL9_TANSY_HAT);

    public static readonly CharacterSkeleton TITLE_GORBLE = new(INTRO_GORBLE,
        new[]
        {
            map("title screen", AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.INTRO_GORBLE_BODY, AtlasRegions.INTRO_GORBLE_EYE,
                AtlasRegions.INTRO_GORBLE_EYE_POINT, AtlasRegions.INTRO_GORBLE_HAND1, AtlasRegions.INTRO_GORBLE_HAND2,
                AtlasRegions.INTRO_GORBLE_HEAD, AtlasRegions.INTRO_GORBLE_MOUTH),
        },
        idleAndActions(3), PUPIL_EYE_MOUTH);

    public static readonly CharacterSkeleton TITLE_TANSY = new(INTRO_TANSY,
        new[]
        {
            map("title screen", AtlasRegions.INTRO_MAIN_ATLAS, AtlasRegions.INTRO_TANSY_BODY, AtlasRegions.INTRO_TANSY_EYE,
                AtlasRegions.INTRO_TANSY_EYE_POINT, AtlasRegions.INTRO_TANSY_HAND, AtlasRegions.INTRO_TANSY_HEAD,
                AtlasRegions.INTRO_TANSY_MOUTH),
        },
        idleAndActions(3), PUPIL_EYE_MOUTH);

    private static readonly PartFrameRule[] DARTS_RULES =
    {
        new("_eye", PartFrames.EYE), new("_mouth", PartFrames.MOUTH), new("_hand2", PartFrames.DARTS_HAND),
    };

    private static readonly CharacterAnimationUse[] DARTS_ANIMATIONS =
    {
        CharacterAnimationUse.ownCount("idle"), CharacterAnimationUse.counted("shot", THROW_DARTS, TAKE_DARTS),
    };

    public static readonly CharacterSkeleton DARTS_GORBLE = new(coinGameGorble(1),
        new[]
        {
            map("darts", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME1_GORBLE_BODY, AtlasRegions.GAME1_GORBLE_EYE,
                AtlasRegions.GAME1_GORBLE_MOUTH, AtlasRegions.GAME1_GORBLE_HAND1, AtlasRegions.GAME1_GORBLE_HAND2,
                AtlasRegions.GAME1_GORBLE_HEAD),
        },
        DARTS_ANIMATIONS, DARTS_RULES);

    public static readonly CharacterSkeleton DARTS_TANSY = new(coinGameTansy(1),
        new[]
        {
            map("darts", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME1_TANSY_BODY, AtlasRegions.GAME1_TANSY_EYE,
                AtlasRegions.GAME1_TANSY_MOUTH, AtlasRegions.GAME1_TANSY_HAND1, AtlasRegions.GAME1_TANSY_HAND2,
                AtlasRegions.GAME1_TANSY_HEAD),
        },
        DARTS_ANIMATIONS, DARTS_RULES);

    public static readonly CharacterSkeleton SHOOTER_GORBLE = new(coinGameGorble(2),
        new[]
        {
            map("ball shooter", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME2_GORBLE_BODY, AtlasRegions.GAME2_GORBLE_EYE,
                AtlasRegions.GAME2_GORBLE_MOUTH, AtlasRegions.GAME2_GORBLE_HAND, AtlasRegions.GAME2_GORBLE_HEAD,
                AtlasRegions.GAME2_GORBLE_LEG, AtlasRegions.GAME2_SHADOW, AtlasRegions.GAME2_BALL),
        },
        new[] { CharacterAnimationUse.ownCount("idle"), CharacterAnimationUse.counted("shot", THROW_BALL) },
        new PartFrameRule[] { new("_ball", PartFrames.BALL), new("_mouth", PartFrames.MOUTH), new("_eye", PartFrames.EYE) });

    public static readonly CharacterSkeleton SHOOTER_TANSY = new(coinGameTansy(2),
        new[]
        {
            map("ball shooter", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME2_TANSY_BODY, AtlasRegions.GAME2_TANSY_EYE,
                AtlasRegions.GAME2_TANSY_EYE_POINT, AtlasRegions.GAME2_TANSY_MOUTH, AtlasRegions.GAME2_TANSY_HAND,
                AtlasRegions.GAME2_TANSY_HEAD, AtlasRegions.GAME2_TANSY_LEG1, AtlasRegions.GAME2_TANSY_LEG2,
                AtlasRegions.GAME2_SHADOW, AtlasRegions.GAME2_BALL),
        },
        new[] { CharacterAnimationUse.ownCount("idle"), CharacterAnimationUse.counted("give", PLACE_BALL, TAKE_BALL) },
        new PartFrameRule[]
        {
            new("_ball1", PartFrames.SPARE_BALL, bySlotName: true), new("_ball", PartFrames.BALL), new("_mouth", PartFrames.MOUTH),
            new("_eye_point", PartFrames.PUPIL), new("_eye", PartFrames.EYE),
        });

    public static readonly CharacterSkeleton COLOURS_GORBLE = new(coinGameGorble(3),
        new[]
        {
            map("balloon colours", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME3_GORBLE_BODY, AtlasRegions.GAME3_GORBLE_EYE,
                AtlasRegions.GAME3_GORBLE_EYE_POINT, AtlasRegions.GAME3_GORBLE_MOUTH, AtlasRegions.GAME3_GORBLE_HAND1,
                AtlasRegions.GAME3_GORBLE_HAND2, AtlasRegions.GAME3_GORBLE_HEAD),
        },
        new[] { CharacterAnimationUse.ownCount("idle") },
        new PartFrameRule[] { new("_eye_point", PartFrames.PUPIL), new("_mouth", PartFrames.MOUTH), new("_eye", PartFrames.EYE) });

    public static readonly CharacterSkeleton COLOURS_TANSY = new(coinGameTansy(3),
        new[]
        {
            map("balloon colours", AtlasRegions.COIN_GAMES_ATLAS, AtlasRegions.GAME3_TANSY_BODY, AtlasRegions.GAME3_TANSY_EYE,
                AtlasRegions.GAME3_TANSY_MOUTH, AtlasRegions.GAME3_TANSY_EYE_POINT, AtlasRegions.GAME3_TANSY_HAND,
                AtlasRegions.GAME3_TANSY_HEAD),
        },
        idleAndActions(3),
        new PartFrameRule[] { new("_mouth", PartFrames.MOUTH), new("_eye_point", PartFrames.PUPIL), new("_eye", PartFrames.EYE) });

    /// <summary>Every skeleton file the game loads.</summary>
    public static readonly IReadOnlyList<CharacterSkeleton> ALL = new[]
    {
        LEVEL_GORBLE, LEVEL_TANSY, TITLE_GORBLE, TITLE_TANSY,
        DARTS_GORBLE, DARTS_TANSY, SHOOTER_GORBLE, SHOOTER_TANSY, COLOURS_GORBLE, COLOURS_TANSY,
    };

    public static CharacterSkeleton? find(string name)
    {
        foreach (CharacterSkeleton skeleton in ALL)
        {
            if (skeleton.name == name) return skeleton;
        }
        return null;
    }
}
