namespace NibbleNook.Platform.Links;

/// <summary>The place for a review asked for within the game, which a desktop cannot ask for.</summary>
public sealed class StoreReviewMgr : Behaviour
{
    private static readonly AppLocal<StoreReviewMgr?> Local = new();

    /// <summary>Made on first use, on an object that stays for the run.</summary>
    public static StoreReviewMgr Instance
    {
        get
        {
            if (!Local.Value.IsAlive())
            {
                var holder = new SceneObject(nameof(StoreReviewMgr)) { SurvivesSceneLoads = true };
                Local.Value = holder.AddComponent<StoreReviewMgr>();
            }

            return Local.Value!;
        }
    }

    public void GoToCommnet()
    {
    }
}
