using SkiaSharp;
using TwelveDoors.AssetGen.Atlas;
using TwelveDoors.AssetGen.Atlas.Shared;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Characters;

/// <summary>The characters' part pictures as contributions to the atlases the scenes cut them from.</summary>
public static class CharacterAtlasParts
{
    /// <summary>Each picture once, in figure order, of the regions the atlas table lists for the atlas.</summary>
    private static void drawAll(AtlasBuilder builder, IEnumerable<PartPicture> pictures)
    {
        AtlasCatalogue? catalogue = AtlasRegions.findAtlas(builder.atlasName);
        var done = new HashSet<string>(StringComparer.Ordinal);
        foreach (PartPicture picture in pictures)
        {
            if (!done.Add(picture.region.name)) continue;
            if (catalogue != null && catalogue.find(picture.region.name) == null) continue;
            picture.draw(builder);
        }
    }

    private static IEnumerable<PartPicture> allOf(params Figure[] figures) =>
        figures.SelectMany(f => f.pictures.Values.Concat(f.extras));

    /// <summary>"level_common/images": every part of the two level figures but the party hats.</summary>
    public sealed class LevelCommon : IAtlasContribution
    {
        public void draw(AtlasBuilder builder) => drawAll(builder, allOf(Cast.LEVEL_GORBLE, Cast.LEVEL_TANSY));
    }

    /// <summary>
    /// The parts a level's room atlas holds for the figures: in levels 6 and 8 their shadows, tinted for those
    /// rooms (a cool blue one under the rocket's night sky, a deep violet one in the pumpkin room); in level 9 the
    /// arms and the shadows as everywhere else, and the party hats.
    /// </summary>
    public sealed class LevelRoom : IAtlasContribution
    {
        private readonly int level;

        public LevelRoom(int level)
        {
            if (level is not (6 or 8 or 9)) throw new ArgumentOutOfRangeException(nameof(level));
            this.level = level;
        }

        public void draw(AtlasBuilder builder)
        {
            foreach (Figure f in new[] { Cast.LEVEL_GORBLE, Cast.LEVEL_TANSY })
            {
                PartPicture shadow = f.slots.First(s => s.name == Figure.SHADOW).picture;
                var (rx, ry) = f.shadowSize;
                switch (level)
                {
                    case 6:
                        shadow.repainted((c, _) => paintShadow(c, shadow, f, rx, ry, new SKColor(0x10, 0x22, 0x66), 0.34f)).draw(builder);
                        break;
                    case 8:
                        shadow.repainted((c, _) => paintShadow(c, shadow, f, rx, ry, new SKColor(0x2A, 0x08, 0x3A), 0.4f)).draw(builder);
                        break;
                    default:
                        f.slots.First(s => s.name == Figure.ARM_RIGHT).picture.draw(builder);
                        shadow.draw(builder);
                        f.slots.First(s => s.name == "hat").picture.draw(builder);
                        break;
                }
            }
        }

        private static void paintShadow(SKCanvas c, PartPicture picture, Figure f, float rx, float ry, SKColor colour, float alpha)
        {
            c.Save();
            c.Translate(picture.anchorX, picture.anchorY);
            c.Scale(f.scale);
            PartArt.shadow(c, rx, ry, colour, alpha);
            c.Restore();
        }
    }

    /// <summary>"introMain/images": the title screen's two figures.</summary>
    public sealed class TitleScreen : IAtlasContribution
    {
        public void draw(AtlasBuilder builder) => drawAll(builder, allOf(Cast.TITLE_GORBLE, Cast.TITLE_TANSY));
    }

    /// <summary>"coinGames/images": the figures of the three coin games, the balls and the colour game's pointing arm.</summary>
    public sealed class CoinGames : IAtlasContribution
    {
        public void draw(AtlasBuilder builder) => drawAll(builder, allOf(Cast.DARTS_GORBLE, Cast.DARTS_TANSY,
            Cast.SHOOTER_GORBLE, Cast.SHOOTER_TANSY, Cast.COLOURS_GORBLE, Cast.COLOURS_TANSY));
    }
}
