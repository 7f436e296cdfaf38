using TwelveDoors.graphics;
using TwelveDoors.managers;

namespace TwelveDoors.scenes.introFrames;

/// <summary>
/// The story of one level, before it (kind 0) or after it (kind 1): the atlas "level" + N + "_intro/images" with the
/// picture frame "intro_border" and the sheets "intro" and "end".
/// </summary>
public class SceneResources : SceneAtlasResources
{
    public const int KIND_INTRO = 0;
    public const int KIND_END = 1;

    /// <summary>Pictures of the story before level N (entry 0 unused).</summary>
    public static readonly int[] INTRO_FRAMES = AtlasRegions.STORY_INTRO_FRAMES;

    /// <summary>Pictures of the story after level N (entry 0 unused).</summary>
    public static readonly int[] END_FRAMES = AtlasRegions.STORY_END_FRAMES;

    public readonly int level;
    public readonly int kind;

    /// <summary>The story's pictures, one frame each.</summary>
    public SimpleSprite? introFrames;

    /// <summary>The frame round the picture.</summary>
    public SimpleSprite? border;

    public SceneResources(ResourcesManager resourcesManager, int level, int kind)
        : base(resourcesManager, atlasOf(level))
    {
        this.level = level;
        this.kind = kind;
    }

    public static string atlasOf(int level) => AtlasRegions.storyAtlasName(level);

    /// <summary>How many pictures the story has.</summary>
    public int picturesCount => kind == KIND_END ? END_FRAMES[level] : INTRO_FRAMES[level];

    protected override void cutSprites(TexturesAtlas? data)
    {
        border = ResourcesManager.cut(data, AtlasRegions.STORY_BORDER);
        introFrames = ResourcesManager.cut(data, kind == KIND_END ? AtlasRegions.storyEnd(level) : AtlasRegions.storyIntro(level));
    }
}
