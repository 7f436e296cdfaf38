/*
 * Renders review pictures of the two carousels and the restart menu as PNG bytes paired with file
 * names. reviewPictures opens one screen mock and one atlas, then calls carousel once per picture
 * with a different width, scroll position or restart flag. carousel paints back to front: cards,
 * the caption of the card near the middle, title and coin balance, then the restart panel. The
 * pictures are yielded one by one, so the mock and the atlas stay open until the caller finishes
 * enumerating.
 */
using TwelveDoors.AssetGen.Atlas.Review;
using TwelveDoors.graphics;

namespace TwelveDoors.AssetGen.Atlas.Menus;

// Review pictures: the two carousels and the restart menu, laid out as the selection screen lays them out.
public sealed partial class MenuChaptersAtlasRecipe
{
    protected override IEnumerable<(string fileName, byte[] png)> reviewPictures(AssetOutput output, IReadOnlyList<PlacedRegion> placed, RgbaImage sheet)
    {
        using ScreenMock m = ScreenMock.load(output);
        using ReviewAtlas atlas = ScreenMock.atlas(output, AtlasRegions.MENU_CHAPTERS_ATLAS);
        yield return ("mock_levels.png", carousel(m, atlas, ScreenMock.WIDTH, false, 0, false));
        // At 6.35 the nearest card, index 6, lies about 183 from the centre, outside the limit of
        // 100, so this picture shows no caption.
        yield return ("mock_levels_dragged.png", carousel(m, atlas, ScreenMock.WIDTH, false, 6.35f, false));
        yield return ("mock_levels_800.png", carousel(m, atlas, 800, false, 10, false));
        yield return ("mock_levels_1422.png", carousel(m, atlas, 1422, false, 3.8f, false));
        yield return ("mock_levels_restart.png", carousel(m, atlas, ScreenMock.WIDTH, false, 7, true));
        yield return ("mock_coin_games.png", carousel(m, atlas, ScreenMock.WIDTH, true, 1, false));
        yield return ("mock_coin_games_800.png", carousel(m, atlas, 800, true, 2, false));
    }

    private static byte[] carousel(ScreenMock m, ReviewAtlas atlas, int width, bool games, float active, bool restart)
    {
        using MockScreen s = m.screen(width);
        int b = BORDER_WIDTH, h = BORDER_HEIGHT, x = (width - b) / 2, t = (640 - h) / 2;
        int c = (int)MathF.Truncate(active);
        int? middle = null;
        for (int k = c - 1; k <= c + 1; k++)
        {
            float d = (k - active) * b;
            // The power spreads cards faster than their distance grows: a neighbour at d = 300
            // lands about 595 away. With width 800 and active 10, x is 250 and the neighbours fall
            // at -344 and 844, both beyond the limits below, so one card remains.
            int e = (int)MathF.Truncate(x + MathF.Sign(d) * MathF.Pow(MathF.Abs(d), 1.12f));
            if (e <= -b - 10 || e >= width + 10) continue;
            // A C# remainder keeps the sign of k, hence the second step: k = -1 gives level index
            // 11 or game index 2.
            int id = games ? ((k % 3) + 3) % 3 : ((k % 12) + 12) % 12;
            // The picture goes down before its border, 43 in and 40 below the border's top (t + 30
            // against t - 10). These offsets must agree with ICON_X and ICON_Y.
            s.sprite(atlas, games ? AtlasRegions.MINIGAMES_ICONS : AtlasRegions.LEVEL_ICONS, id, e + 43, t + 30);
            s.sprite(atlas, AtlasRegions.LEVEL_BORDER, 0, e, t - 10);
            if (Math.Abs(e - x) < 100) middle = id;
        }
        if (middle is int shown)
        {
            if (games)
            {
                s.text(m["level_best_score"].Replace("$amount", "120"), width / 2f, 520, 2, 0.6f);
            }
            else if (shown % 2 == 0)
            {
                s.text(m["level_start"], width / 2f, 510, 2, 0.6f);
            }
            else
            {
                s.text(m["level_time"].Replace("$time", "4:12"), width / 2f, 510, 2, 0.6f);
                s.text(m["level_best_time"].Replace("$time", "9:05"), width / 2f, 560, 2, 0.6f);
            }
        }
        s.text(m[games ? "select_mini_game_title" : "select_level_title"], width / 2f, 30, 2, 1);
        // The coin balance, as the menus draw it on a wide and on a narrow canvas.
        if (width > 900)
        {
            s.sprite(m.common, AtlasRegions.COIN, 0, 8, 8, 0.9f, 0.9f);
            s.text("1250", 90, 28, 1, 0.7f, gold: true);
        }
        else
        {
            // Measured with the same scale and gold flag as the text below, so that half of it
            // centres the coin over the number.
            float tw = MockScreen.lineWidth("1250", 0.6f, gold: true);
            s.text("1250", 8, 75, 1, 0.6f, gold: true);
            s.sprite(m.common, AtlasRegions.COIN, 0, 8 + tw / 2, 5, 0.75f, 0.75f, 0.5f, 0);
        }
        m.corner(s, 2, 2);
        if (restart)
        {
            // Dimming comes after the carousel and before the panel; any later, it would darken
            // the panel too.
            s.dim(0.4f);
            s.sprite(m.common, AtlasRegions.RESTART_BG, 0, width / 2f - 250, 120);
            s.text(m["restart_title"], width / 2f, 170, 2, 0.55f);
            (int dx, int color, int icon, string key)[] buttons = { (-100, 2, 2, "level_restart"), (100, 1, 1, "level_continue") };
            foreach (var (dx, color, icon, key) in buttons)
            {
                const float scale = 0.9f;
                s.sprite(m.common, AtlasRegions.MENU_BUTTONS, color, width / 2f + dx, 330, scale, scale, 0.5f, 0.5f);
                s.sprite(m.common, AtlasRegions.MENU_ICONS, icon, width / 2f + dx + 1, 331, scale, scale, 0.5f, 0.5f);
                s.textBlock(m[key], width / 2f + dx, 330 + 160 / 2f - 15, 2, 0.45f, -15);
            }
        }
        return s.png();
    }
}
