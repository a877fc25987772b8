using System.Text;
using Quon.SDK;

namespace NibbleNook.Platform.Links;

/// <summary>
/// Starts a mail to the game's address when its object is clicked, with a subject and a text that follow the language.
/// Without an address it is not shown.
/// </summary>
public sealed class SendMailBtn : Behaviour, IClickReceiver
{
    [Term] public string subject = "";
    [Term] public string body = "";

    public string email => LinkSetting.Ins?.MailAddress ?? "";

    /// <summary>The mail link. The address is a setting of the game's own, and goes in as it stands.</summary>
    public static string MailLink(string email, string subject, string body) =>
        $"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";

    public void OnPointerClick(PointerEvent pointer) => SendEmail();

    public void SendEmail() => UrlOpener.Open(MailLink(email, Translate(subject), Translate(body)));

    protected override void OnCreate()
    {
        if (email.Length == 0)
            SceneObject.SetActive(false);
    }

    /// <summary>Escapes every byte of the text's UTF-8 but letters, digits and a few marks, blanks included.</summary>
    private static string MyEscapeURL(string text)
    {
        var escaped = new StringBuilder();
        foreach (var letter in Encoding.UTF8.GetBytes(text))
        {
            if (letter is < 32 or > 126 || letter == ' ' || @"@&;:<>=?""'/\!#%+$,{}|^[]`".Contains((char)letter))
                escaped.Append('%').Append(letter.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
            else
                escaped.Append((char)letter);
        }

        return escaped.ToString();
    }

    private static string Translate(string term) => term.Length == 0 ? "" : Translations.Find(term) ?? term;
}
