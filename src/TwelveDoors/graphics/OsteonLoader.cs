using System.Collections;
using System.Text.Json;
using TwelveDoors.graphics.skeleton;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>
/// Loads a character's skeleton file ("Animations/" + name + ".json") and builds <see cref="ArmatureComponent"/>s
/// from it. The display names of the skeleton are looked up in the sprite map given to <see cref="init"/>.
/// </summary>
public class OsteonLoader : BaseFactory
{
    public delegate void LoadedAction();

    /// <summary>Fired once per <see cref="load"/>, whether the file arrived or not (see <see cref="loaded"/>).</summary>
    public event LoadedAction? onLoaded;

    public readonly IPlatform activity;
    public string url = "";
    /// <summary>True once a readable skeleton file arrived.</summary>
    public bool loaded;
    public string? osteonJson;
    public ArmatureComponent? lastCreatedArmatureComponent;
    public Dictionary<string, SimpleSprite> sprites = new();

    // The skeleton as parsed when the text arrived (scale 1); a newer load or destroy makes older answers stale.
    private SkeletonData? parsedData;
    private int loadGeneration;

    public OsteonLoader(IPlatform activity) => this.activity = activity;

    public static string pathOf(string name) => "Animations/" + name + ".json";

    /// <summary>Reads the skeleton file through a loading routine; with plain reads the answer comes before this returns.</summary>
    public void load(string url)
    {
        this.url = url;
        loaded = false;
        osteonJson = null;
        parsedData = null;
        int generation = ++loadGeneration;
        activity.routines.start(loading(url, generation));
    }

    private IEnumerator loading(string name, int generation)
    {
        string path = pathOf(name);
        var read = new AssetRead();
        yield return AssetReading.read(activity.assets, path, read);
        if (generation != loadGeneration) yield break;
        arrived(path, read.bytes == null ? null : AssetReading.decode(read.bytes, path));
    }

    private void arrived(string path, string? text)
    {
        if (text == null)
        {
            Log.write("Incorrect skeleton file: " + path + ": missing or unreadable");
        }
        else
        {
            accept(text, path);
        }
        onLoaded?.Invoke();
    }

    // Keeps a text that parses into a usable skeleton; anything else leaves the loader unloaded.
    private bool accept(string text, string source)
    {
        SkeletonData? data = SkeletonParser.parse(text, url, 1f, out string? failure);
        if (data == null)
        {
            Log.write("Incorrect skeleton file: " + source + ": " + failure);
            osteonJson = null;
            parsedData = null;
            loaded = false;
            return false;
        }
        osteonJson = text;
        parsedData = data;
        loaded = true;
        return true;
    }

    /// <summary>Puts a text in place of the loaded one (a pending load is dropped).</summary>
    public void setJson(string data)
    {
        loadGeneration++;
        accept(data, pathOf(url));
    }

    /// <summary>
    /// Keeps the sprite map and hands the skeleton to the factory, with every length multiplied by scale, under
    /// name (empty: the skeleton's own name).
    /// </summary>
    public void init(string name, float scale, Dictionary<string, SimpleSprite> sprites)
    {
        this.sprites = sprites;
        if (!loaded || osteonJson == null || parsedData == null)
        {
            Log.write("Incorrect skeleton: " + url + " is not loaded");
            return;
        }
        SkeletonData? data = parsedData;
        if (scale != 1f)
        {
            if (!float.IsFinite(scale) || scale <= 0f)
            {
                Log.write("Incorrect skeleton scale: " + scale + " for " + url);
            }
            else
            {
                // Its problems were reported when the text arrived.
                using (Log.capture())
                {
                    using JsonDocument document = JsonDocument.Parse(osteonJson);
                    data = SkeletonParser.parse(document.RootElement, url, scale, out _);
                }
            }
        }
        if (data != null) addSkeletonData(data, string.IsNullOrEmpty(name) ? data.name : name);
    }

    /// <summary>
    /// Builds the named armature into the component (empty data and skin names: the first), gives it the sprite
    /// map, and calls its <see cref="ArmatureComponent.initialize"/>.
    /// </summary>
    public void initArmatureComponent(ArmatureComponent armatureComponent, string armatureName, string osteonName, string skinName)
    {
        lastCreatedArmatureComponent = armatureComponent;
        armatureComponent.setSprites(sprites);
        armatureComponent.destroy();
        armatureComponent.setArmature(buildArmature(armatureName, osteonName, skinName));
        armatureComponent.initialize();
    }

    /// <summary>Armatures shown inside a skeleton are not supported.</summary>
    protected override Armature? createChildArmature(BuildContext context, Slot slot, DisplayData display) => null;

    /// <summary>A new armature whose events go, through its own clock, to the component being built.</summary>
    protected override Armature createArmature(BuildContext context)
    {
        ArmatureComponent? component = lastCreatedArmatureComponent;
        return component == null ? base.createArmature(context) : newArmature(context, component);
    }

    /// <summary>Nothing to release; an answer still on its way is ignored.</summary>
    public void destroy() => loadGeneration++;
}
