using System.Text.Json;
using System.Text.Json.Nodes;

namespace NibbleNook.Tests;

/// <summary>Copies of the game's tables with a few cells changed, so that a test does not depend on the balance.</summary>
public static class TableEdit
{
    /// <param name="row">The name of the table's row class.</param>
    /// <param name="edits">Each is an id and the columns to set, as JSON; or an id alone, to remove that row.</param>
    public static (string Name, string Text) Of(string row, params string[] edits)
    {
        var name = $"{Config.Folder}{row}Cfg.json";
        var rows = JsonSerializer.Deserialize<List<JsonObject>>(File.ReadAllText(Path.Combine(GamePackage.ContentFolder, name)))!;
        foreach (var edit in edits.Select(edit => edit.Split(' ', 2)))
        {
            var target = rows.Single(each => each["id"]!.ToString() == edit[0]);
            if (edit is not [_, var columns])
            {
                rows.Remove(target);
                continue;
            }

            foreach (var (column, value) in JsonNode.Parse($"{{{columns.Replace('\'', '"')}}}")!.AsObject())
                target[column] = value!.DeepClone();
        }

        return (name, $"[\n{string.Join(",\n", rows.Select(each => each.ToJsonString()))}\n]");
    }
}
