namespace Mirelune.Engine.Rendering;

/// <summary>The drawing layers by name. Cameras draw the layers in their mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = ~0;

    private static readonly string[] Names = ["Default", "TransparentFX", "IgnoreRaycast", "Water", "Effect", "UI", "Model", "Cover", "Capture"];

    /// <summary>The layer of a name, or -1 for a name that no layer has.</summary>
    public static int FromName(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => layer >= 0 && layer < Names.Length ? Names[layer] : layer.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = FromName(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }
}
