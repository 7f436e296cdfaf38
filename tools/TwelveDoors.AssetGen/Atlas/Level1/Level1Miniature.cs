using SkiaSharp;
using TwelveDoors.AssetGen.Atlas.Style;
using TwelveDoors.AssetGen.Atlas.Story;
using TwelveDoors.scenes.game.level1.elements;

namespace TwelveDoors.AssetGen.Atlas.Level1;

/// <summary>
/// Room 1 as the player finds it, small, for its story pictures and its room card: the room's own wall and floor
/// tile, its exit door put together from the door's pieces where the level places them (the walnut leaf, the iron
/// bars with their padlocks and the keypad), and the table with the two clay vases.
/// </summary>
public static class Level1Miniature
{
    /// <summary>The room's wall tile scaled so that its floor line lies on floorY, repeated across the box; the floor below it stretched to the box's bottom.</summary>
    public static void room(SKCanvas c, SKRect box, float floorY)
    {
        float k = floorY / Level1Room.FLOOR_TOP;
        float tile = Level1Room.WIDTH * k;
        c.Save();
        c.ClipRect(new SKRect(box.Left, box.Top, box.Right, floorY));
        for (float x = box.Left; x < box.Right; x += tile - 0.5f)
        {
            c.Save();
            c.Translate(x, box.Top);
            c.Scale(k);
            Level1Room.paint(c);
            c.Restore();
        }
        c.Restore();
        // The floorboards: the tile's strip under its floor line, stretched down to the box's bottom.
        float stretch = (box.Bottom - floorY) / (Level1Room.HEIGHT - Level1Room.FLOOR_TOP);
        c.Save();
        c.ClipRect(new SKRect(box.Left, floorY, box.Right, box.Bottom));
        for (float x = box.Left; x < box.Right; x += tile - 0.5f)
        {
            c.Save();
            c.Translate(x, floorY);
            c.Scale(k, stretch);
            c.Translate(0, -Level1Room.FLOOR_TOP);
            Level1Room.paint(c);
            c.Restore();
        }
        c.Restore();
    }

    /// <summary>
    /// The exit door centred on cx with its foot on footY, at a scale of the room's size: locks 1 to openLocks are
    /// gone (a bar goes with its last lock); open swings the leaf wide so that the garden shows.
    /// </summary>
    public static void door(SKCanvas c, float cx, float footY, float scale, int openLocks = 0, bool open = false)
    {
        c.Save();
        c.Translate(cx, footY);
        c.Scale(scale);
        c.Translate(0, -(ElementDoor.BACK_POSITION.Y + Level1Door.BACK_HEIGHT - 8));
        SKRect leaf = Level1RoomAtlasRecipe.leafRect;
        var opening = SKRect.Create(leaf.Left - ElementDoor.BACK_POSITION.X, leaf.Top - ElementDoor.BACK_POSITION.Y, leaf.Width, leaf.Height);
        at(c, ElementDoor.BACK_POSITION.X, ElementDoor.BACK_POSITION.Y, k => Level1Door.back(k, opening));
        c.Save();
        c.Translate(ElementDoor.LEAF_POSITION.X, ElementDoor.LEAF_POSITION.Y);
        if (open) c.Scale(-0.4f, 1);
        c.Translate(-Level1Door.LEAF_WIDTH, 0);
        Level1Door.leaf(c);
        c.Restore();
        if (!open)
        {
            foreach (var bar in ElementDoor.BARS)
            {
                if (!bar.locks.Any(n => n > openLocks)) continue;
                bool across = bar.sprite.EndsWith('1');
                int w = across ? Level1Door.STICK1_WIDTH : Level1Door.STICK2_WIDTH, h = across ? Level1Door.STICK1_HEIGHT : Level1Door.STICK2_HEIGHT;
                at(c, bar.position.X, bar.position.Y, k => Level1Door.stick(k, w, h));
            }
            // The keypad first: the padlocks hang over its edges.
            int code = ElementDoor.LOCKS.Length - 1;
            if (openLocks <= code)
            {
                var p = ElementDoor.LOCKS[code].position;
                at(c, p.X, p.Y, k => Level1Door.codeLock(k, Level1RoomAtlasRecipe.CODE_LOCK_WIDTH, Level1RoomAtlasRecipe.CODE_LOCK_HEIGHT, false, Palette.GOLD));
            }
            for (int i = 0; i < code; i++)
            {
                if (i < openLocks) continue;
                var (w, h) = Level1RoomAtlasRecipe.lockSize(i);
                int number = i + 1;
                var p = ElementDoor.LOCKS[i].position;
                at(c, p.X, p.Y, k => Level1Door.padlock(k, number, w, h, false));
            }
        }
        c.Restore();
    }

    /// <summary>The room's table centred on cx, its feet on footY, with the two clay vases on it.</summary>
    public static void vaseTable(SKCanvas c, float cx, float footY, float scale)
    {
        c.Save();
        c.Translate(cx, footY);
        c.Scale(scale);
        c.Translate(-Level1Furniture.TABLE_WIDTH / 2f, -Level1Furniture.TABLE_HEIGHT);
        Level1Furniture.table(c);
        Props.vase(c, Level1Furniture.TABLE_WIDTH * 0.3f, 6, 104, Level1Vase.CLAY);
        Props.vase(c, Level1Furniture.TABLE_WIDTH * 0.7f, 6, 104, Level1Vase.CLAY_LIGHT);
        c.Restore();
    }

    private static void at(SKCanvas c, float x, float y, Action<SKCanvas> paint)
    {
        c.Save();
        c.Translate(x, y);
        paint(c);
        c.Restore();
    }
}
