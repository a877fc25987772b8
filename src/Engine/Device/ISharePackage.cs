namespace NibbleNook.Engine.Device;

/// <summary>Posts pictures through the social apps of the device. It is called on the main thread.</summary>
public interface ISharePackage
{
    /// <summary>Raised on the main thread, and never within the call that made the request.</summary>
    event Action<ShareResponse>? ShareResponded;

    /// <summary>Answers a request to sign in to a platform, on the main thread.</summary>
    event Action<ShareResponse>? AuthResponded;

    /// <summary>Answers a request for what a platform knows of the player, on the main thread.</summary>
    event Action<ShareResponse>? UserInfoResponded;

    /// <summary>Whether the app of that platform is there to share with.</summary>
    bool IsClientValid(int platform);

    /// <returns>The request's id, which its responses carry.</returns>
    int Share(int platform, ShareContent content);
}

/// <param name="Type">The package's kind of share, such as <see cref="ShareContent.Image"/>.</param>
public sealed record ShareContent(string Title, string Text, string ImagePath, int Type)
{
    public const int Image = 2;
}

/// <param name="Result">What the package says of it: "stack" and "msg" for a failure, and anything else it likes.</param>
public sealed record ShareResponse(int RequestId, ShareResponseState State, int Platform, IReadOnlyDictionary<string, string> Result);
