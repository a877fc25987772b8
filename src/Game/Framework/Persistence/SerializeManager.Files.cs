namespace NibbleNook.Framework.Persistence;

// Saves in files of their own, beside the stored settings.
public sealed partial class SerializeManager
{
    /// <summary>How many generations of a save file there may be: "path", "path1" and so on.</summary>
    private readonly int maxCount = 3;

    public bool SaveToFile(object obj, string path)
    {
        if (SerializeToBytes(obj) is not { } bytes)
            return false;

        try
        {
            Disk.ReplaceAtomically(path, bytes);
            return true;
        }
        catch (Exception fault)
        {
            EngineLog.Error(fault);
            ReportNonFatal(fault);
            return false;
        }
    }

    /// <returns>The root; null for no file; or false for a file that cannot be read, which is left as it is.</returns>
    public object? LoadData(string? path) => Enable ? LoadFromFile(path) : null;

    /// <inheritdoc cref="LoadData"/>
    public Task<object?> LoadDataAsync(string? path) => Worker.Run(() => LoadData(path));

    private static string Generation(string path, int age) => age == 0 ? path : $"{path}{age}";

    private object? LoadFromFile(string? path)
    {
        if (!File.Exists(path))
        {
            EngineLog.Info("未找到可用存档！！！");
            return null;
        }

        try
        {
            using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return Decode<object>(bytes);
        }
        catch (Exception fault)
        {
            ReportNonFatal(fault);
            EngineLog.Error($"存档异常，读取失败。 错误：{fault}");
            return false;
        }
    }

    /// <summary>Ages every generation and drops the oldest, which frees the path for a new save.</summary>
    private void MoveIndex(string path)
    {
        for (var age = maxCount - 1; age >= 0; age--)
        {
            var source = Generation(path, age);
            if (!File.Exists(source))
                continue;

            if (age + 1 == maxCount)
                File.Delete(source);
            else
                File.Move(source, Generation(path, age + 1));
        }
    }

    /// <summary>The newest generation that exists.</summary>
    private string? GetSavePath(string path) =>
        Enumerable.Range(0, maxCount).Select(age => Generation(path, age)).FirstOrDefault(File.Exists);
}
