using System.Globalization;

namespace NibbleNook.Screens.Buffs;

/// <summary>Says how much time an offer adds to a buff, and switches its buttons off while the buff cannot hold that.</summary>
public sealed class BuffTopUp : GameBehaviour
{
    [Required] public int buffId;
    [Required] public Text note = null!;
    [Required] public Button[] buttons = [];

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    // Not left to the next frame, since both clicks of a double-click may come in one.
    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateView()
    {
        var row = Tables.Buffs.Row(buffId);
        var hasRoom = (BuffComponent.GetBuff(buffId)?.timer ?? 0) + row.BuffTime <= row.BuffMaxTime;
        note.Term = hasRoom ? "TopUp/Adds" : "TopUp/Full";
        foreach (var button in buttons)
            button.Interactable = hasRoom;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var minutes = TimeSpan.FromSeconds(Tables.Buffs.Row(buffId).BuffTime).TotalMinutes;
        note.SetParameter("minutes", minutes.ToString("0.#", CultureInfo.CurrentCulture));
    }

    protected override void OnFrame() => UpdateView();
}
