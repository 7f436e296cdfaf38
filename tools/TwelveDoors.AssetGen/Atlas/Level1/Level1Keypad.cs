/*
 * Paints the panel, a blank key face, the lamp and the lamp's socket for the code lock's close-up,
 * each in its own frame coordinates starting at 0. The panel takes its key places from
 * MiniGameElock through keyOnPanel, so the wells follow the layout the game uses. The keypad
 * mock-up adds PANEL_POSITION back to the same result to put the button faces over those wells.
 * Lamp and socket are painted apart, so their sizes and offsets have to agree.
 */
using System.Numerics;
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// The keypad of lock 12: a steel panel with a recessed keyboard (a well behind every key the code lays out), a
/// blue key face on which the game prints the digit, and the lamp in its chrome socket: green once open, red while
/// waiting.
/// </summary>
public static class Level1Keypad
{
    public const int PANEL_WIDTH = 414, PANEL_HEIGHT = 470;
    public const int BUTTON_SIZE = 88;
    public const int LIGHT_SIZE = 64;
    public const int LIGHT_BG_WIDTH = 120, LIGHT_BG_HEIGHT = 90;

    /// <summary>The panel's top-left corner, x from the canvas middle.</summary>
    public static readonly Vector2 PANEL_POSITION = new(-PANEL_WIDTH / 2, 140);

    private static readonly SKColor STEEL = new(0x8C, 0x97, 0xAD);

    /// <summary>Where key k's face is centred on the panel.</summary>
    public static Vector2 keyOnPanel(int k)
    {
        // buttonCentre counts x from the canvas's left edge. Taking off half of GAME_WIDTH
        // measures it from the middle, as PANEL_POSITION does, so a key on the middle line lands
        // at 0 + 207 = 207, half the panel's width.
        Vector2 centre = MiniGameElock.buttonCentre(k);
        return new Vector2(centre.X - TwelveDoors.GameManager.GAME_WIDTH / 2, centre.Y) - PANEL_POSITION;
    }

    public static void panel(SKCanvas c)
    {
        var box = new SKRect(6, 6, PANEL_WIDTH - 6, PANEL_HEIGHT - 8);
        using (SKPath plate = Shapes.roundRect(box, 34))
        {
            Kit.shadow(c, plate, 5, 5, 5);
            Kit.outline(c, plate, 5);
            Kit.fillVertical(c, plate, Palette.lighter(STEEL, 0.35f), Palette.darker(STEEL, 0.12f));
        }
        using (var rim = Kit.strokePaint(Palette.withAlpha(Palette.WHITE, 0.5f), 3))
        {
            // The corner radius drops from 34 to 26 with the inset, so the line keeps following
            // the plate's corners.
            c.DrawRoundRect(SKRect.Inflate(box, -10, -10), 26, 26, rim);
        }
        foreach (var (x, y) in new[] { (30f, 30f), (PANEL_WIDTH - 30f, 30f), (30f, PANEL_HEIGHT - 32f), (PANEL_WIDTH - 30f, PANEL_HEIGHT - 32f) })
        {
            using SKPath screw = Shapes.circle(x, y, 8);
            Level1Style.flat(c, screw, Palette.lighter(STEEL, 0.2f), 2.5f, true);
            using var slot = Kit.strokePaint(Palette.withAlpha(Palette.INK, 0.7f), 2.5f);
            c.DrawLine(x - 4, y + 4, x + 4, y - 4, slot);
        }
        for (int k = 0; k < MiniGameElock.BUTTONS_COUNT; k++)
        {
            // The wells go on last, over the finished plate. Each is 94 wide against a button face
            // of 78, which leaves a dark border of 8 on either side.
            Vector2 p = keyOnPanel(k);
            using SKPath well = Shapes.roundRect(new SKRect(p.X - 47, p.Y - 47, p.X + 47, p.Y + 47), 18);
            Kit.fillVertical(c, well, Palette.darker(STEEL, 0.45f), Palette.darker(STEEL, 0.25f));
        }
    }

    public static void button(SKCanvas c)
    {
        var box = new SKRect(5, 4, BUTTON_SIZE - 5, BUTTON_SIZE - 7);
        using SKPath key = Shapes.roundRect(box, 16);
        Kit.shadow(c, key, 3.5f, 3, 2.5f);
        Kit.outline(c, key, 3.5f);
        Kit.fillVertical(c, key, Palette.lighter(Palette.BLUE, 0.3f), Palette.darker(Palette.BLUE, 0.12f));
        Kit.gloss(c, key, 0.4f);
    }

    public static void light(SKCanvas c, int frame)
    {
        SKColor colour = frame == 0 ? Palette.GREEN : Palette.RED;
        // In a frame of 64 this gives 26: the glow reaches 30, 2 short of the frame's edge, and
        // the lamp itself 24.
        float r = LIGHT_SIZE / 2f - 6;
        Kit.glow(c, LIGHT_SIZE / 2f, LIGHT_SIZE / 2f, r + 4, r + 4, colour, 0.5f);
        using SKPath lamp = Shapes.circle(LIGHT_SIZE / 2f, LIGHT_SIZE / 2f, r - 2);
        Kit.outline(c, lamp, 3);
        // The gradient's middle lies 10 up and left of the lamp's (6 across, 8 up). The lamp's
        // farthest point is thus 34 away, inside the gradient's radius of 36.4.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(LIGHT_SIZE / 2f - 6, LIGHT_SIZE / 2f - 8), r * 1.4f,
                   new[] { Palette.lighter(colour, 0.7f), colour, Palette.darker(colour, 0.3f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            c.DrawPath(lamp, paint);
        }
        using SKPath shine = Shapes.oval(new SKRect(LIGHT_SIZE / 2f - 12, LIGHT_SIZE / 2f - 16, LIGHT_SIZE / 2f - 2, LIGHT_SIZE / 2f - 8));
        Kit.fill(c, shine, Palette.withAlpha(Palette.WHITE, 0.75f));
    }

    public static void lightSocket(SKCanvas c)
    {
        var box = new SKRect(5, 4, LIGHT_BG_WIDTH - 5, LIGHT_BG_HEIGHT - 7);
        using SKPath socket = Shapes.roundRect(box, 26);
        Kit.shadow(c, socket, 4, 4, 3);
        Kit.outline(c, socket, 4);
        Kit.fillVertical(c, socket, Palette.lighter(STEEL, 0.55f), Palette.darker(STEEL, 0.2f));
        using SKPath well = Shapes.circle(LIGHT_BG_WIDTH / 2f, 20 + LIGHT_SIZE / 2f, LIGHT_SIZE / 2f - 1);
        // The well's middle is 52 down: the lamp's frame sits 20 below the socket's top (120
        // against 100 in the mock-up), plus half the lamp's 64.
        Kit.fill(c, well, Palette.darker(STEEL, 0.5f));
    }
}
