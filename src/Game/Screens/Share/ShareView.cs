using System.Globalization;
using NibbleNook.Platform.Share;
using Quon.SDK;

namespace NibbleNook.Screens.Share;

/// <summary>Photographs the shop with the game's logo in its corner, shows the picture, and shares it for diamonds.</summary>
public sealed class ShareView : UIWindow
{
    public const string FileName = "Screenshot.png";

    /// <summary>The diamonds that a shared picture earns.</summary>
    private const int Reward = 3;

    [Required] public TextureImage rawImage = null!;

    /// <summary>Stamped in the lower right corner, at the size that it would show on the screen.</summary>
    [Required] public Sprite logoTexture = null!;

    /// <summary>Shows the diamonds that a shared picture earns.</summary>
    public Text? rewardText;

    /// <summary>The photograph, from the window's opening until it closes.</summary>
    private Texture2D? cur_tex;

    /// <summary>Whether the photograph is on its way, so that a second press cannot share it again.</summary>
    private bool isSharing;

    public static string Folder => Application.Current.Host.DataFolder;

    public static string ScreenshotPath => Path.Combine(Folder, FileName);

    [Inject] private RewardComponent rewardComponent { get; set; } = null!;

    /// <summary>The local time as its numbers one after another, without leading zeros.</summary>
    public static string GetCurTime()
    {
        var now = TimeManager.Now;
        return string.Concat(new[] { now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second }
            .Select(part => part.ToString(CultureInfo.InvariantCulture)));
    }

    public override void OnShow()
    {
        base.OnShow();
        isSharing = false;
        CaptureScreenshot();
        AnalysisManager.Instance.Event("Share", "State", "Ready");
        AudioManager.PlayClip(AudioManager.Clip.拍照分享, 1);
    }

    /// <summary>Photographs the screen. This window is not in it yet, since it pops in from nothing.</summary>
    public void CaptureScreenshot()
    {
        if (Camera.Main is not { } camera)
            return;

        cur_tex = ScreenCaptureUtil.CaptureCamera(camera, Screen.Bounds);
        var scale = (float)cur_tex.Width / Screen.DesignWidth;
        var logo = logoTexture.Rasterise(
            Math.Max(1, (int)MathF.Round(logoTexture.Size.X * scale)), Math.Max(1, (int)MathF.Round(logoTexture.Size.Y * scale)));
        ScreenCaptureUtil.TextureCombin(cur_tex, logo, cur_tex.Width - logo.Width, 0);
        rawImage.Texture = cur_tex;
        ScreenCaptureUtil.SaveTexture(cur_tex, Folder, FileName);
    }

    /// <summary>Posts the photograph, with the title and text that the studio has set for what players share.</summary>
    public void Share()
    {
        if (cur_tex is null || isSharing || ShareManager.Instance is not { } sharing)
            return;

        AnalysisManager.Instance.Event("Share", "State", "Show");
        isSharing = sharing.IsClientValid(ShareManager.SocialPlatform);
        var words = ShareSetting.Ins;
        sharing.ShareImage(words?.ShareTitle ?? "", words?.ShareDesc ?? "", ScreenshotPath, OnShared);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardText?.Value = Reward.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnClose()
    {
        base.OnClose();
        (cur_tex, rawImage.Texture) = (null, null);
    }

    private void OnShared(ShareResponseState state)
    {
        AnalysisManager.Instance.Event("Share", "State", state.ToString());
        isSharing = false;
        Close();
        if (state != ShareResponseState.Success)
            return;

        rewardComponent.AddReward(new RewardData(RewardSource.Share, RewardType.Dimond, Reward));
        Dispatch(ShareEvent.OnShare);
    }
}
