using System.Numerics;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 4's arrangement: twenty items in five colours, each lying in one of five painted zones; solved when
/// every item lies in the zone of its colour. The zone of every item is stored; the tilts are new at every load,
/// and an item's place in its zone follows from its number and the zone.
/// </summary>
public sealed class ModelPic4 : IPuzzleModel
{
    /// <summary>Zone k (= colour k): centre (x from the canvas middle, y from the top) and radius, in puzzle coordinates.</summary>
    public static readonly Vector3[] ZONES =
    {
        new(6, 304, 110),
        new(-126, 162, 61),
        new(-129, 462, 68),
        new(144, 159, 61),
        new(131, 460, 68),
    };

    public readonly int ZONES_COUNT = 5;
    public readonly int COUNT = 20;

    public readonly Game game;
    private bool completed;

    /// <summary>The zone (0 .. 4) each item lies in.</summary>
    public readonly int[] zoneId;

    /// <summary>Item i's colour, i mod 5: its frame in "pic4_items" and the zone it belongs in.</summary>
    public readonly int[] color;

    /// <summary>Each item's tilt in degrees, new at every load.</summary>
    public readonly float[] rotation;

    /// <summary>Each item's centre in puzzle coordinates.</summary>
    public readonly Vector2[] positions;

    public readonly Vector3[] zones = ZONES;

    public ModelPic4(Game game)
    {
        this.game = game;
        completed = game.getState(Level3Constants.STATE_PIC_4_COMPLETED) == 1;
        zoneId = new int[COUNT];
        color = new int[COUNT];
        rotation = new float[COUNT];
        positions = new Vector2[COUNT];
        for (int i = 0; i < COUNT; i++)
        {
            color[i] = colorOf(i);
            rotation[i] = misc.Math.random() * 360;
        }
        int[] saved = game.getArrState(Level3Constants.ARR_STATE_PIC_4);
        if (isValidArrangement(saved)) Array.Copy(saved, zoneId, COUNT);
        for (int i = 0; i < COUNT; i++) resetItemPosition(i);
    }

    public bool gameCompleted => completed;

    public static int colorOf(int item) => item % 5;

    /// <summary>A stored arrangement is used only when it has an in-range zone for each of the twenty items.</summary>
    public static bool isValidArrangement(int[] saved)
    {
        if (saved.Length != 20) return false;
        foreach (int z in saved)
        {
            if (z < 0 || z >= ZONES.Length) return false;
        }
        return true;
    }

    /// <summary>
    /// Where item i lies in zone z: items 0 to 8 on a ring of 30 round the centre, the others a little farther out
    /// by their number; the angle is i + 3z radians.
    /// </summary>
    public static Vector2 placeInZone(int item, int zone, int count = 20)
    {
        Vector3 z = ZONES[zone];
        int a = item / 2 + 5;
        int q = item / a;
        float r = q * a * (z.Z - 40) / count + 30;
        float theta = item + 3 * zone;
        return new Vector2(z.X + r * MathF.Cos(theta), z.Y + r * MathF.Sin(theta));
    }

    public void resetItemPosition(int itemId) => positions[itemId] = placeInZone(itemId, zoneId[itemId], COUNT);

    public void saveState()
    {
        game.setArrState(Level3Constants.ARR_STATE_PIC_4, (int[])zoneId.Clone());
        game.saveState(true);
    }

    public void checkGameComplete()
    {
        for (int i = 0; i < COUNT; i++)
        {
            if (color[i] != zoneId[i]) return;
        }
        setGameComplete();
    }

    public void setGameComplete()
    {
        completed = true;
        for (int i = 0; i < COUNT; i++)
        {
            zoneId[i] = color[i];
            resetItemPosition(i);
        }
        game.setState(Level3Constants.STATE_PIC_4_COMPLETED, 1);
        saveState();
    }

    /// <summary>The first zone whose centre lies strictly closer than its radius to the point; -1 for none.</summary>
    public int zoneAt(Vector2 point)
    {
        for (int k = 0; k < ZONES_COUNT; k++)
        {
            if (Vector2.Distance(point, new Vector2(zones[k].X, zones[k].Y)) < zones[k].Z) return k;
        }
        return -1;
    }
}
