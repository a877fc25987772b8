namespace Quon.Util;

public static class LayerMaskExtension
{
    private const int LayerCount = 32;

    /// <summary>The highest layer in the mask.</summary>
    /// <returns>-1, and logs an error, for an empty mask and for one with layer 31.</returns>
    public static int GetLayerIndex(this LayerMask mask)
    {
        if (mask.Bits > 0)
            return int.Log2(mask.Bits);

        EngineLog.Error("获取layermask的序号时出错");
        return -1;
    }

    public static LayerMask Inverse(this LayerMask mask) => new(~mask.Bits);

    public static LayerMask AddToMask(this LayerMask mask, params string[] name) =>
        new(mask.Bits | LayerUtil.NameToMask(name).Bits);

    public static LayerMask RemoveFromMask(this LayerMask mask, params string[] name) =>
        new(mask.Bits & ~LayerUtil.NameToMask(name).Bits);

    /// <summary>The names of those of its layers that have one, the lowest first.</summary>
    public static string[] MaskToNames(this LayerMask mask) =>
        [.. Enumerable.Range(0, LayerCount).Where(mask.Contains).Select(LayerMask.NameOf).Where(name => name.Length > 0)];

    public static string MaskToString(this LayerMask mask, string delimiter = ", ") => string.Join(delimiter, mask.MaskToNames());
}
