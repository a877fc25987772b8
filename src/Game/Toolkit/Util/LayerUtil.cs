namespace Quon.Util;

/// <summary>Makes layer masks. Indexes count modulo 32, so an unknown name, whose index is -1, sets bit 31.</summary>
public static class LayerUtil
{
    public static LayerMask NameToMask(params string[] name) => GetLayerMaskByIndex(Array.ConvertAll(name, LayerMask.IndexOf));

    public static LayerMask GetLayerMaskByIndex(params int[] index) =>
        new(index.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask Create(params string[] name) => NameToMask(name);

    public static LayerMask Create(params int[] indexs) => GetLayerMaskByIndex(indexs);
}
