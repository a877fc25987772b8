using System.Globalization;

namespace NibbleNook.Screens.Rewards;

/// <summary>Says what one way of claiming the offline earnings pays.</summary>
public sealed class OffLineChoice : Behaviour
{
    [Required] public Text factorText = null!;
    [Required] public Text totalText = null!;

    public void Show(double earned, int factor)
    {
        factorText.Value = "x" + factor.ToString(CultureInfo.InvariantCulture);
        totalText.Value = Extend.NumberToString(earned * factor);
    }
}
