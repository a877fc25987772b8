namespace NibbleNook.UI.Effects;

/// <summary>
/// Throws up a burst of coins at each of a number of taps, and hides itself when the last has landed. Its callbacks
/// are given the number of the tap, from 1.
/// </summary>
public sealed class CoinSpawner : Behaviour, IClickReceiver
{
    /// <summary>An inactive coin, which is copied.</summary>
    [Required] public CoinMovement coinTemplate = null!;

    [Required] public Transform coin_root = null!;

    /// <summary>The coins of one tap.</summary>
    public int count = 10;

    /// <summary>The seconds from one of them to the next.</summary>
    public float speed = 0.1f;

    /// <summary>The taps that count, each time it is shown.</summary>
    public int SpawnTimes = 10;

    public Action<int>? OnSpawnStart;
    public Action<int>? OnFirstCoinDestory;
    public Action<int>? OnLastCoinDestory;

    // How many coins of each tap have landed.
    private readonly Dictionary<int, int> dic = [];
    private readonly List<CoinMovement> flying = [];
    private int spawnID;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (spawnID >= SpawnTimes)
            return;

        dic[++spawnID] = 0;
        OnSpawnStart?.Invoke(spawnID);
        StartRoutine(Burst(spawnID, pointer.WorldPosition));
    }

    protected override void OnActivate()
    {
        spawnID = 0;
        dic.Clear();

        // Coins that are left from the last showing would be counted towards the new taps.
        flying.ForEach(coin => coin.SceneObject.DestroyNow());
        flying.Clear();
    }

    private IEnumerator<Wait> Burst(int id, Vector3 point)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = coinTemplate.SceneObject.Copy(coin_root).GetComponent<CoinMovement>()!;
            (coin.Index, coin.ID, coin.onDestory) = (i, id, () => Land(coin));
            coin.Transform.Position = point;
            coin.SceneObject.SetActive(true);
            flying.Add(coin);
            yield return Wait.Seconds(speed);
        }
    }

    private void Land(CoinMovement coin)
    {
        coin.onDestory = null;
        flying.Remove(coin);
        var landed = ++dic[coin.ID];
        if (landed == 1)
            OnFirstCoinDestory?.Invoke(coin.ID);
        if (landed != count)
            return;

        OnLastCoinDestory?.Invoke(coin.ID);
        if (coin.ID == SpawnTimes)
            SceneObject.SetActive(false);
        EngineLog.Info(coin.ID);
    }
}
