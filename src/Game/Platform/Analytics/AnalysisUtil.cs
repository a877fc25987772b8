namespace Quon.Analysis;

public static class AnalysisUtil
{
    /// <summary>Pairs up keys and values in their order. A repeated key takes its last value.</summary>
    public static OrderedDictionary<string, object?> ParamToDic(params object?[] values)
    {
        if (values.Length % 2 != 0)
            AnalysisDebug.Error("Param should be pair!");

        OrderedDictionary<string, object?> map = [];
        for (var i = 0; i + 1 < values.Length; i += 2)
            map[values[i]?.ToString() ?? ""] = values[i + 1];
        return map;
    }
}
