namespace NibbleNook.Platform.Links;

/// <summary>The place for a review asked for within the game, which a desktop cannot ask for.</summary>
public sealed class StoreReviewMgr : Behaviour
{
    private static readonly AppLocal<StoreReviewMgr?> _instance = new();

    /// <summary>Made on first use, on an object that stays for the run.</summary>
    public static StoreReviewMgr Instance
    {
        get
        {
            if (!_instance.Value.IsAlive())
            {
                var holder = new SceneObject(nameof(StoreReviewMgr)) { SurvivesSceneLoads = true };
                _instance.Value = holder.AddComponent<StoreReviewMgr>();
            }

            return _instance.Value!;
        }
    }

    public void GoToCommnet()
    {
    }
}
