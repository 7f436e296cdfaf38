/*
 * Builds the text of a synthetic skeleton and the list of image names that goes with it. json
 * writes the bones, then the slots, then one animation in a single pass, all from index
 * arithmetic, so equal prefixes give equal text. displayNames must yield the same names that json
 * writes, because FigureFrameBenchmark creates its sprites from that list. The prefix keeps the
 * names of two figures apart.
 */
using System.Globalization;
using System.Text;

namespace TwelveDoors.Bench;

/// <summary>
/// A character-sized skeleton for the figure benchmarks: 30 bones (a spine with two arms, two legs and a head),
/// 40 slots (34 images, some with two displays, and 6 meshes of 9 vertices), and a looping animation that keys
/// every bone and blinks and deforms some slots.
/// </summary>
public static class BenchCharacter
{
    /// <summary>
    /// SkeletonAdvanceBenchmark compares the built armature with BONES and SLOTS and throws on any
    /// difference.
    /// </summary>
    public const int BONES = 30;
    public const int SLOTS = 40;
    /// <summary>
    /// Slots 0 to 5 hold the meshes; the slot loop, the deform loop and displayNames all rely on
    /// the meshes coming first.
    /// </summary>
    public const int MESHES = 6;

    public static string json(string prefix)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("{ \"name\": \"").Append(prefix).Append("_ske\", \"frameRate\": 30, \"armatures\": [ { \"name\": \"Armature\", \"bones\": [");
        sb.Append("{ \"name\": \"b0\" }");
        for (int i = 1; i < BONES; i++)
        {
            // Five chains of six hanging from the first bone of each.
            int parent = i % 6 == 1 ? 0 : i - 1;
            // The chain roots 1, 7, 13, 19 and 25 get x = -60, -30, 0, 30 and 60; the other bones
            // sit 20 from their parent. The last chain ends at bone 29, so it has five bones.
            float x = (i % 6 == 1) ? (i / 6 - 2) * 30f : 20f;
            // Gives whole degrees from -45 to 44: bone 1 gets -8, bone 2 gets 29, bone 3 gets -24.
            float rotation = (i * 37) % 90 - 45;
            sb.Append(", { \"name\": \"b").Append(i).Append("\", \"parent\": \"b").Append(parent)
              .Append("\", \"transform\": { \"x\": ").Append(x.ToString(inv)).Append(", \"y\": -10, \"rotation\": ")
              .Append(rotation.ToString(inv)).Append(", \"scaleX\": ").Append(i == 13 ? "-1" : "1").Append(" } }");
        }
        sb.Append("], \"slots\": [");
        for (int s = 0; s < SLOTS; s++)
        {
            if (s > 0) sb.Append(", ");
            // Slots 30 to 39 wrap round to bones 0 to 9, which therefore carry two slots each.
            int bone = s % BONES;
            sb.Append("{ \"name\": \"s").Append(s).Append("\", \"parent\": \"b").Append(bone).Append("\", \"displays\": [");
            if (s < MESHES)
            {
                // The nine vertices form a 3 × 3 grid 20 units wide; its four cells are split into
                // eight triangles, hence 24 indices.
                sb.Append("{ \"type\": \"mesh\", \"name\": \"").Append(prefix).Append("_mesh").Append(s)
                  .Append("\", \"vertices\": [0,0, 10,0, 20,0, 0,10, 10,10, 20,10, 0,20, 10,20, 20,20]")
                  .Append(", \"uvs\": [0,0, 0.5,0, 1,0, 0,0.5, 0.5,0.5, 1,0.5, 0,1, 0.5,1, 1,1]")
                  .Append(", \"triangles\": [0,1,4, 4,3,0, 1,2,5, 5,4,1, 3,4,7, 7,6,3, 4,5,8, 8,7,4] }");
            }
            else
            {
                sb.Append("{ \"name\": \"").Append(prefix).Append("_part").Append(s % 8)
                  .Append("\", \"transform\": { \"x\": 4, \"y\": 2, \"rotation\": 10, \"scaleX\": 1.2 }, \"pivot\": { \"x\": 0.5, \"y\": 0.2 } }");
                // Slots 10, 15, 20, 25, 30 and 35 get a second display. The displayIndex keys
                // below switch slots 10, 20 and 30 to index 1, so those must stay among them.
                if (s % 5 == 0) sb.Append(", { \"name\": \"").Append(prefix).Append("_alt\" }");
            }
            sb.Append("] }");
        }
        sb.Append("], \"animations\": [ { \"name\": \"idle\", \"duration\": 40, \"playTimes\": 0, \"bones\": [");
        for (int i = 0; i < BONES; i++)
        {
            if (i > 0) sb.Append(", ");
            // The swing at frame 20 runs from 5 to 11 degrees by bone. Frames 0 and 40 hold equal
            // values here and in the tracks below, so the loop closes without a jump.
            sb.Append("{ \"name\": \"b").Append(i).Append("\", \"rotate\": [ { \"frame\": 0, \"rotation\": 0, \"ease\": \"easeInOut\" }, { \"frame\": 20, \"rotation\": ")
              .Append((5 + i % 7).ToString(inv)).Append(", \"ease\": \"easeInOut\" }, { \"frame\": 40, \"rotation\": 0 } ]");
            // Ten bones (0, 3, ... 27) also move and scale.
            if (i % 3 == 0)
            {
                sb.Append(", \"translate\": [ { \"frame\": 0, \"x\": 0, \"y\": 0 }, { \"frame\": 20, \"x\": 2, \"y\": -3, \"curve\": [0.3, 0, 0.7, 1] }, { \"frame\": 40, \"x\": 0, \"y\": 0 } ]");
                sb.Append(", \"scale\": [ { \"frame\": 0, \"x\": 1, \"y\": 1 }, { \"frame\": 20, \"x\": 1.03, \"y\": 0.97 }, { \"frame\": 40, \"x\": 1, \"y\": 1 } ]");
            }
            sb.Append(" }");
        }
        sb.Append("], \"slots\": [");
        for (int s = 0; s < MESHES; s++)
        {
            if (s > 0) sb.Append(", ");
            sb.Append("{ \"name\": \"s").Append(s).Append("\", \"deform\": [ { \"display\": \"").Append(prefix).Append("_mesh").Append(s)
              .Append("\", \"frames\": [ { \"frame\": 0, \"vertices\": [] }, { \"frame\": 20, \"offset\": 3, \"vertices\": [1,1, 2,2, 1,1] }, { \"frame\": 40, \"vertices\": [] } ] } ] }");
        }
        // Takes slots 10, 20 and 30, all past the meshes. The comma can be written unconditionally
        // because the deform loop has already written entries.
        for (int s = 10; s < SLOTS; s += 10)
        {
            sb.Append(", { \"name\": \"s").Append(s).Append("\", \"displayIndex\": [ { \"frame\": 0, \"index\": 0 }, { \"frame\": 30, \"index\": 1 }, { \"frame\": 33, \"index\": 0 } ]")
              .Append(", \"color\": [ { \"frame\": 0, \"a\": 1 }, { \"frame\": 20, \"a\": 0.8 }, { \"frame\": 40, \"a\": 1 } ] }");
        }
        sb.Append("], \"events\": [ { \"frame\": 0, \"name\": \"loopStart\" }, { \"frame\": 20, \"name\": \"middle\" } ] } ] } ] }");
        return sb.ToString();
    }

    /// <summary>Every display name the skeleton uses, so a sprite map can hold them all.</summary>
    public static IEnumerable<string> displayNames(string prefix)
    {
        // Yields 15 distinct names: six meshes, the eight parts that json picks with s % 8, and
        // the shared alternative image.
        for (int s = 0; s < MESHES; s++) yield return prefix + "_mesh" + s;
        for (int p = 0; p < 8; p++) yield return prefix + "_part" + p;
        yield return prefix + "_alt";
    }
}
