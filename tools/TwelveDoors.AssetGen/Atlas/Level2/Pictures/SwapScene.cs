/*
 * Paints the whole swap picture in a fixed space of 508 by 508 units, which the canvas scales to
 * the requested size. The layers run from back to front: sky, rainbow, volcano, hills, river and
 * palms, then the meat-eater, the nest and the small props. Large shapes come from DinoScenery,
 * Scenery and Shapes, small ones from DinoProps and Props, so a change to those props shows here
 * too. Cut evenly into 4 x 4, a tile covers 127 units.
 */
using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Level1.Pictures;
using TwelveDoors.AssetGen.Atlas.Style;

namespace TwelveDoors.AssetGen.Atlas.Level2.Pictures;

/// <summary>
/// Picture 5, the swap picture: a big friendly meat-eater in a valley at sunset, a volcano, palms, a nest of eggs,
/// a river and a flying reptile, so that every one of the 4 x 4 tiles shows something of its own.
/// </summary>
public static class SwapScene
{
    public static void paint(SKCanvas c, float size)
    {
        float s = size / 508f;
        // Paired with the Restore at the end, so the caller's canvas gets its own scale back.
        c.Save();
        c.Scale(s);
        float horizon = 250;
        Scenery.vertical(c, new SKRect(0, 0, 508, horizon + 4), new SKColor(0x6A, 0x4C, 0xB0), new SKColor(0xFF, 0xB8, 0x6A));
        using (var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12 })
        {
            SKColor[] bands = { Palette.RED, Palette.ORANGE, Palette.YELLOW, Palette.GREEN, Palette.BLUE };
            for (int i = 0; i < bands.Length; i++)
            {
                arc.Color = Palette.withAlpha(bands[i], 0.75f);
                // Radii run 250, 238, 226, 214, 202. The step equals the stroke width, so the
                // translucent bands touch without overlapping, which would show as darker seams.
                // Change both 12s together.
                float r = 250 - i * 12;
                c.DrawArc(new SKRect(300 - r, 260 - r, 300 + r, 260 + r), 200, 120, false, arc);
            }
        }
        Scenery.sun(c, 70, 70, 34);
        Scenery.softCloud(c, 380, 40, 26);
        Scenery.softCloud(c, 160, 150, 18);
        Kit.sparkle(c, 200, 40, 8, Palette.WHITE);
        Kit.sparkle(c, 300, 90, 6, Palette.WHITE);
        DinoScenery.volcano(c, 410, horizon + 4, 110, 150);
        DinoProps.PTERO.paint(c, 250, 90, 38, DinoProps.PTERO.colour);
        using (SKPath hills = Scenery.hill(508, 508, (0, horizon), (180, horizon - 30), (360, horizon + 10), (508, horizon - 10))) Scenery.paint(c, hills, new SKColor(0x86, 0xC0, 0x58));
        using (SKPath river = Shapes.polygon(20, new SKPoint(0, 380), new SKPoint(140, 360), new SKPoint(200, 420), new SKPoint(120, 508), new SKPoint(0, 508)))
        {
            Kit.fill(c, river, new SKColor(0x4F, 0x9C, 0xE0));
        }
        // Must follow the river's fill, which would cover the fish.
        DinoProps.fishAt(c, 60, 450);
        for (int i = 0; i < 2; i++)
        {
            Scenery.trunk(c, 40 + i * 60, 200 + i * 30, 330, 14);
            // The palm's centre lies 10 above its trunk's top, so the prop's own short trunk
            // overlaps the long one and its leaves crown it.
            DinoProps.CYCAD.paint(c, 40 + i * 60, 190 + i * 30, 40, DinoProps.CYCAD.colour);
        }
        // The meat-eater in the middle, smiling, over four tiles.
        SKColor green = new(0x4C, 0xAF, 0x50);
        // Tail and legs come before the body, which hides where they join; head, belly and arm
        // follow it.
        using (SKPath tail = Shapes.bar(new SKPoint(300, 330), new SKPoint(420, 300), 40)) Scenery.paint(c, tail, Palette.darker(green, 0.1f));
        using (SKPath legs = Shapes.union(Shapes.roundRect(new SKRect(210, 340, 250, 430), 12), Shapes.roundRect(new SKRect(280, 340, 320, 430), 12))) Scenery.paint(c, legs, Palette.darker(green, 0.15f));
        using (SKPath bodyPath = Shapes.oval(new SKRect(180, 220, 340, 380))) Scenery.paint(c, bodyPath, green);
        using (SKPath belly = Shapes.oval(new SKRect(205, 270, 300, 370))) Kit.fill(c, belly, new SKColor(0xF1, 0xE0, 0x9A));
        using (SKPath head = Shapes.roundRect(new SKRect(150, 150, 280, 240), 40)) Scenery.paint(c, head, green);
        using (SKPath eye = Shapes.circle(190, 180, 12)) Scenery.paint(c, eye, Palette.WHITE);
        // Set 4 left of the eye's centre and 1 below, so the animal looks to the left.
        using (SKPath pupil = Shapes.circle(186, 181, 5)) Kit.fill(c, pupil, Palette.INK);
        using (var smile = Kit.strokePaint(Palette.INK, 4)) c.DrawArc(new SKRect(160, 190, 250, 228), 20, 120, false, smile);
        using (SKPath arm = Shapes.bar(new SKPoint(250, 280), new SKPoint(280, 300), 12)) Scenery.paint(c, arm, green);
        // The nest with three eggs.
        using (SKPath nest = Shapes.oval(new SKRect(350, 430, 490, 490))) Scenery.paint(c, nest, Palette.BROWN);
        // The eggs follow the nest so that they lie in front of it.
        DinoProps.DINO_EGG.paint(c, 385, 440, 24, new SKColor(0xB3, 0xE5, 0xFC));
        DinoProps.DINO_EGG.paint(c, 420, 432, 26, new SKColor(0xFF, 0xCC, 0xBC));
        DinoProps.DINO_EGG.paint(c, 455, 442, 24, new SKColor(0xFF, 0xF5, 0x9D));
        // These props give detail to the tiles round the big figures: the mushroom at (470, 300)
        // falls in column 3, row 2, counted from 0. Moving one across a multiple of 127 takes it
        // to another tile.
        Props.FLOWER.paint(c, 300, 470, 20, Palette.PINK);
        Props.MUSHROOM.paint(c, 470, 300, 22, Palette.RED);
        Props.SNAIL.paint(c, 190, 470, 20, Palette.ORANGE);
        DinoProps.FERN.paint(c, 360, 370, 26, Palette.GREEN);
        DinoProps.BONE.paint(c, 150, 300, 22, DinoProps.BONE.colour);
        Props.STONE.paint(c, 240, 480, 18, Palette.GREY);
        Props.BUTTERFLY.paint(c, 470, 360, 18, Palette.YELLOW);
        c.Restore();
    }
}
