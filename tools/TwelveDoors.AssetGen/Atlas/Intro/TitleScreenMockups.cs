/*
 * Composes full title-screen pictures for review by drawing atlas sprites, posed figures and
 * sample texts onto a mock screen and returning PNG bytes. The public iterator loads the mock and
 * the atlas once, then calls the screen painter with a width, an animation time, an icon frame and
 * a popup kind for each picture. Armatures come from a shared delegate that caches skeleton data
 * by name. Painting runs back to front, so the order of the draw calls decides what covers what,
 * with the popup last. Some positions are literals here, while scales and plate measures come from
 * the game's own classes.
 */
using TwelveDoors.AssetGen.Atlas.Menus;
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.AssetGen.Atlas.Common;
using TwelveDoors.graphics;
using CaptionPlate = TwelveDoors.misc.CaptionPlate;
using MainControls = TwelveDoors.misc.MainControls;
using TwelveDoors.scenes.introMain;
using TwelveDoors.graphics.skeleton;
using Chars = TwelveDoors.AssetGen.Characters;

namespace TwelveDoors.AssetGen.Atlas.Intro;

// Review pictures: the title screen laid out as the screen lays it out, with the two figures posed by the game's
// skeleton runtime, and the promotion popup of both kinds over it.
public sealed partial class TitleScreenPictures
{
    /// <summary>
    /// A lazy iterator: each picture is painted only when the caller asks for it, and the mock and
    /// atlas stay open between pictures until the enumeration ends or is disposed.
    /// </summary>
    public IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.INTRO_MAIN_ATLAS);
        // Created once, outside the painter, so that all the pictures share one cache of skeleton
        // data.
        Func<Chars.Figure, Armature> armatures = armatureMaker();
        yield return ("mock_title_screen.png", screen(m, atlas, armatures, ScreenMock.WIDTH, 0.4f, 0, 0));
        yield return ("mock_title_screen_800.png", screen(m, atlas, armatures, 800, 1.1f, 3, 0));
        yield return ("mock_title_screen_1422.png", screen(m, atlas, armatures, 1422, 2.3f, 5, 0));
        yield return ("mock_title_promo_book.png", screen(m, atlas, armatures, ScreenMock.WIDTH, 0.4f, 1, 1));
        yield return ("mock_title_promo_app_800.png", screen(m, atlas, armatures, 800, 0.4f, 2, 2));
    }

    /// <summary>Builds each figure's armature from its skeleton file as the generator writes it.</summary>
    private static Func<Chars.Figure, Armature> armatureMaker()
    {
        // Captured by the returned delegate and so lives as long as it does. Only the skeleton
        // name is the key: two figures sharing a name would both get the data built from whichever
        // came first.
        var factories = new Dictionary<string, BaseFactory>(StringComparer.Ordinal);
        return figure =>
        {
            if (!factories.TryGetValue(figure.skeleton.name, out BaseFactory? factory))
            {
                string json = Chars.Rig.build(figure).toJson();
                factory = new BaseFactory();
                factory.addSkeletonData(Skeletons.CharacterSkeletonsRecipe.check(figure.skeleton, json), figure.skeleton.name);
                factories[figure.skeleton.name] = factory;
            }
            // The factory is reused, but an armature is requested on every call, so each picture
            // poses the result of its own request.
            return factory.buildArmature(CharacterSkeleton.ARMATURE_NAME, figure.skeleton.name)!;
        };
    }

    /// <summary>promo: 0 none, 1 the book, 2 the new game.</summary>
    private static byte[] screen(ScreenMock m, ReviewAtlas atlas, Func<Chars.Figure, Armature> armatures, int width, float time, int icon, int promo)
    {
        using MockScreen s = m.screen(width);
        int c = width / 2;
        (int bx, int by)[] clouds = { (c - 692, 252), (c - 470, 117), (c + 243, 180), (c + 490, 82) };
        // Each cloud sways up to 15 pixels either side of its base x, one radian out of step with
        // the one before.
        for (int k = 0; k < 4; k++) s.sprite(atlas, AtlasRegions.TITLE_CLOUD, 0, MathF.Cos(time + k) * 15 + clouds[k].bx, clouds[k].by);
        if (MUSEUM_WIDTH < width)
        {
            // Integer division sets the count: at width 1422 it is 1302 / 2 / 119 = 5, so i runs
            // from 0 to 5 and six tiles go on each side. The step is one pixel less than the
            // tile's width, matching the period the grass is drawn with.
            for (int i = 0; i <= (width - GRASS_WIDTH) / 2 / (GRASS_WIDTH - 1); i++)
            {
                s.sprite(atlas, AtlasRegions.TITLE_MUSEUM_GRASS, 0, c - MUSEUM_WIDTH / 2 + 1 - i * (GRASS_WIDTH - 1), 640 - GRASS_HEIGHT);
                s.sprite(atlas, AtlasRegions.TITLE_MUSEUM_GRASS, 0, c + MUSEUM_WIDTH / 2 - 1 + i * (GRASS_WIDTH - 1), 640 - GRASS_HEIGHT);
            }
        }
        // Painted after the grass, so it covers the tiles where they overlap its edges.
        s.sprite(atlas, AtlasRegions.TITLE_MUSEUM, 0, c - MUSEUM_WIDTH / 2, 640 - MUSEUM_HEIGHT);
        // The title shrinks only while the cosine is above 2/3, by at most 3 percent. At time 0.4
        // the cosine is about -0.31 and the scale stays 1; at 1.1 it is about 0.89, giving roughly
        // 0.98.
        float pulse = 1 - 0.03f * Math.Clamp(MathF.Cos(time * 11) * 3 - 2, 0, 1);
        s.sprite(atlas, AtlasRegions.TITLE_IMAGE, 0, c, 80, pulse, pulse, 0.5f, 0.5f);
        float subScale = IntroMain.subTitleScale(MockScreen.lineWidth(m["sub_title"], 1f), width);
        // At full scale the line sits at y 150; each 0.25 of scale lost to fitting lowers it by 9
        // pixels.
        s.text(m["sub_title"], c, 150 + (IntroMain.SUB_TITLE_SCALE - subScale) * 36, 2, subScale);

        // Moves the figures outwards by a quarter of the width beyond 800: 0 at 800, and 622 / 4 =
        // 155 at 1422, which puts them at x 326 and 1096.
        int a = Math.Max(0, (width - 800) / 4);
        var target = new Chars.MockTarget(s);
        // The figures' parts must all be in the intro atlas; any other name stops the run.
        ReviewAtlas lookup(string name) => name == AtlasRegions.INTRO_MAIN_ATLAS ? atlas : throw new InvalidOperationException("No atlas " + name);
        Chars.CharacterReview.draw(target, Chars.CharacterReview.posed(armatures(Chars.Cast.TITLE_GORBLE), "idle", 10), Chars.Cast.TITLE_GORBLE.skeleton,
            Chars.Cast.TITLE_GORBLE.skeleton.spriteMaps[0], lookup, c - a - 230, 640, new Chars.CharacterReview.PartState(0, 0, 6, -3));
        Chars.CharacterReview.draw(target, Chars.CharacterReview.posed(armatures(Chars.Cast.TITLE_TANSY), "action1", 18), Chars.Cast.TITLE_TANSY.skeleton,
            Chars.Cast.TITLE_TANSY.skeleton.spriteMaps[0], lookup, c + a + 230, 640, new Chars.CharacterReview.PartState(0, 2, -8, -3));
        plated(m["intro_start"], c, 590, 0.6f, 0);

        // More-games icon with its shine and plate, at rest (scale 1, light 0) or pressed (0.9, light 1).
        float iconScale = icon % 2 == 0 ? 1 : 0.9f, light = icon % 2 == 0 ? 0 : 1;
        // The icon number is both the frame and, by its parity, the state. The centre moves from y
        // 170 at rest to 171 when pressed.
        s.sprite(atlas, AtlasRegions.MORE_GAMES_ICON, icon, width - 60, 180 - 10 * iconScale, iconScale, iconScale, 0.5f, 0.5f);
        if (light > 0) s.sprite(atlas, AtlasRegions.MORE_GAMES_LIGHT, 0, width - 60, 180 - 10 * iconScale, iconScale, iconScale, 0.5f, 0.5f, 0, light);
        s.sprite(atlas, AtlasRegions.MORE_GAMES_LABEL, 0, width - 63, 180 + 60 * iconScale, pivotX: 0.5f, pivotY: 0.5f);
        float labelScale = MoreGamesIcon.LABEL_TEXT_SCALE * iconScale;
        int labelLines = m["btn_game1"].Split('\n').Length;
        float labelHeight = labelLines * (SpriteFontTables.DEFAULT_CELL_HEIGHT + MoreGamesIcon.LABEL_LINE_DISTANCE) * labelScale;
        // Centres the block on the plate: n lines have only n - 1 gaps, so one line distance is
        // taken off before halving.
        s.textBlock(m["btn_game1"], width - 63, 180 + 60 * iconScale - (labelHeight - MoreGamesIcon.LABEL_LINE_DISTANCE * labelScale) / 2,
            2, labelScale, MoreGamesIcon.LABEL_LINE_DISTANCE);

        // The daily-bonus gift and its line, the corner buttons with their captions.
        s.sprite(m.common, AtlasRegions.DAILY_BONUS_ICON, 0, 70, 75, pivotX: 0.5f, pivotY: 0.5f);
        s.textBlock(m["daily_bonus_short"] + "\n5:07:32", 70, 120, 2, 0.4f, -10);
        const int P = ScreenMock.P, H = 112;
        void corner(int code, float x, float y, string? caption = null)
        {
            s.sprite(m.common, AtlasRegions.CONTROLS_MAIN, code, x, y, pivotX: 0.5f, pivotY: 0.5f);
            if (caption != null) plated(m[caption], x, y + 47, MainControls.CAPTION_SCALE, -17);
        }
        // A caption on its plate, as CaptionPlate lays it out (one line).
        void plated(string text, float x, float y, float scale, float distanceY)
        {
            // k scales the plate art so that its height equals the caption's ink height at this
            // text scale.
            float w = MockScreen.lineWidth(text, scale), k = (CaptionPlate.INK_BOTTOM - CaptionPlate.INK_TOP) * scale / CommonAtlasRecipe.CAPTION_PLATE_HEIGHT;
            float left = x - w / 2 - CaptionPlate.SIDE * scale, top = y + CaptionPlate.INK_TOP * scale;
            // The end pieces keep their proportions and only the middle stretches sideways. For a
            // very short text the middle is held at 0, leaving the two ends touching.
            float end = CommonAtlasRecipe.CAPTION_PLATE_TILE * k, middle = Math.Max(0, w + 2 * CaptionPlate.SIDE * scale - 2 * end);
            s.sprite(m.common, AtlasRegions.CAPTION_PLATE_LEFT, 0, left, top, k, k);
            s.sprite(m.common, AtlasRegions.CAPTION_PLATE_MIDDLE, 0, left + end, top, middle / CommonAtlasRecipe.CAPTION_PLATE_TILE, k);
            s.sprite(m.common, AtlasRegions.CAPTION_PLATE_RIGHT, 0, left + end + middle, top, k, k);
            s.textBlock(text, x, y, 2, scale, distanceY);
        }
        corner(1, width - P, P);
        corner(7, P, 640 - P - 25, "btn_social");
        corner(5, width - P, 640 - P);
        corner(4, width - P, 640 - P - H);
        corner(6, P, 610 - P - H, "btn_video");
        corner(8, P, 700 - P - 3 * H, "btn_book");

        // Comes last because the popup dims everything already on the screen.
        if (promo > 0) popup(m, s, atlas, c, promo == 1);
        return s.png();
    }

    private static void popup(ScreenMock m, MockScreen s, ReviewAtlas atlas, int c, bool book)
    {
        s.dim(0.4f);
        s.sprite(atlas, AtlasRegions.PROMO_BG, 0, c - 362, 48);
        s.sprite(atlas, AtlasRegions.PROMO_GORBLE, 0, c - 317, 256);
        if (book)
        {
            s.sprite(atlas, AtlasRegions.PROMO_BOOK, 0, c - 100, 50);
        }
        else
        {
            s.sprite(atlas, AtlasRegions.PROMO_APP_ICON, 0, c - 28, 176);
            s.sprite(atlas, AtlasRegions.PROMO_LEVEL_BORDER, 0, c - 140, 38);
        }
        s.sprite(atlas, AtlasRegions.PROMO_BALOON, 0, c - 391, 32);
        string text = m[book ? "book_available" : "new_app_available"];
        // Line pitch is 70 - 15 = 55 before scaling, and the -15, 0.62 and 300 must match the text
        // call below. Three lines give 102 pixels after truncation, so the text starts at 128 - 51
        // = 77.
        float h = (int)(MockScreen.wrap(text, 0.62f, 300).Count * (70 - 15) * 0.62f);
        s.textBlock(text, c - 195, 128 - (int)h / 2, 2, 0.62f, -15, 300);
        s.sprite(atlas, AtlasRegions.PROMO_CLOSE, 0, c + 274, 103, pivotX: 0.5f, pivotY: 0.5f);
        s.sprite(atlas, AtlasRegions.PROMO_BUTTON, 0, c, 517, pivotX: 0.5f, pivotY: 0.5f);
        s.text(m[book ? "btn_open" : "btn_download"], c, 503 - 5, 2, 0.5f);
    }
}
