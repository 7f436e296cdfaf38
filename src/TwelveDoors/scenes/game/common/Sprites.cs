using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>Sprites cut by the table of region names and grids.</summary>
public static class Sprites
{
    public static SimpleSprite cut(TexturesAtlas? atlas, AtlasRegion region) =>
        new(atlas, region.name, region.cols, region.rows, region.xOffset, region.yOffset, region.wOffset, region.hOffset);
}
