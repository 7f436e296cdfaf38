using System.Numerics;

namespace TwelveDoors.platform;

/// <summary>
/// The inputs of a material as both hosts keep them: the four the shaders read have fields of their own, any other
/// input is kept by name so that a material reads back what was set.
/// </summary>
public abstract class MaterialState : IMaterial
{
    protected MaterialState(string shaderName) => this.shaderName = shaderName;

    public string shaderName { get; }
    public ITexture? mainTexture;
    public Color color = Color.WHITE;
    public int maskType;
    public Vector4 maskInfo;
    public bool destroyed;
    private Dictionary<string, object>? others;

    public void setTexture(string name, ITexture? texture)
    {
        if (name == "_MainTex") mainTexture = texture;
        else store(name, texture);
    }

    public void setColor(string name, Color value)
    {
        if (name == "_Color") color = value;
        else store(name, value);
    }

    public void setInt(string name, int value)
    {
        if (name == "_MaskType") maskType = value;
        else store(name, value);
    }

    public void setVector(string name, Vector4 value)
    {
        if (name == "_MaskInfo") maskInfo = value;
        else store(name, value);
    }

    public object? get(string name) => others != null && others.TryGetValue(name, out object? v) ? v : null;

    public void destroy() => destroyed = true;

    private void store(string name, object? value)
    {
        others ??= new Dictionary<string, object>();
        if (value == null) others.Remove(name);
        else others[name] = value;
    }
}
