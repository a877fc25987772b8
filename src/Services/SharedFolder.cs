using System.Globalization;

namespace NibbleNook.Services;

/// <summary>
/// Shares a picture by keeping a copy of it in the folder "Shared" of the data folder, where the player can find it.
/// Nothing leaves the machine. Tests can have the player fail or cancel instead, or have no app to share with.
/// </summary>
public sealed class SharedFolder(IHost host) : ISharePackage
{
    public const string FolderName = "Shared";

    private int lastRequest;

    public event Action<ShareResponse>? ShareResponded;

    /// <summary>Never raised, since no one signs in to a folder.</summary>
    public event Action<ShareResponse>? AuthResponded
    {
        add { }
        remove { }
    }

    /// <summary>Never raised, since a folder knows nothing of the player.</summary>
    public event Action<ShareResponse>? UserInfoResponded
    {
        add { }
        remove { }
    }

    /// <summary>Whether it counts as the social app being there.</summary>
    public bool IsInstalled { get; set; } = true;

    /// <summary>How each share ends. Only a success keeps a copy.</summary>
    public ShareResponseState Answer { get; set; } = ShareResponseState.Success;

    public string Folder => Path.Combine(host.DataFolder, FolderName);

    public bool IsClientValid(int platform) => IsInstalled;

    public int Share(int platform, ShareContent content)
    {
        var id = ++lastRequest;
        var (state, result) = Answer switch
        {
            ShareResponseState.Success => Keep(content.ImagePath),
            ShareResponseState.Fail => Failure("The player could not share it.", ""),
            var other => (other, new Dictionary<string, string>()),
        };
        Respond(new ShareResponse(id, state, platform, result));
        return id;
    }

    private static (ShareResponseState, Dictionary<string, string>) Failure(string message, string stack) =>
        (ShareResponseState.Fail, new() { ["msg"] = message, ["stack"] = stack });

    private (ShareResponseState, Dictionary<string, string>) Keep(string picture)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var stamp = host.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
            var copy = Path.Combine(Folder, $"Nibble Nook {stamp}.png");
            for (var next = 2; File.Exists(copy); next++)
                copy = Path.Combine(Folder, $"Nibble Nook {stamp} ({next}).png");
            File.Copy(picture, copy);
            return (ShareResponseState.Success, new() { ["path"] = copy });
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Failure(fault.Message, fault.StackTrace ?? "");
        }
    }

    private async void Respond(ShareResponse response)
    {
        await Wait.NextFrame;
        ShareResponded?.Invoke(response);
    }
}
