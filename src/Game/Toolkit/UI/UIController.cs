namespace Quon.UI;

/// <summary>Owns the toolkit's three screen layers and the design size that its effects are fitted to.</summary>
public sealed class UIController : BehaviourSingleton<UIController>
{
    public Camera? UICamera { get; set; }

    public UIPool? Menu { get; set; }

    public UIPool? Dialog { get; set; }

    public UIPool? Tip { get; set; }

    /// <summary>The resolution the screens were designed at.</summary>
    public Vector2 DesignSize { get; set; }

    public float DesignWidth => DesignSize.X;

    public float DesignHeight => DesignSize.Y;

    /// <summary>The dialog most recently shown while any dialog shows, else the menu most recently shown.</summary>
    public UIBehaviour? Current => Dialog is { ShowCount: > 0 } ? Dialog.Current : Menu?.Current;

    public UIBehaviour? Preload(string templatePath) => Preload(UIPool.Load(templatePath));

    /// <summary>Makes a hidden copy of the template on the layer that its screen names.</summary>
    /// <returns>The copy's screen, or null when the template names no layer that there is.</returns>
    public UIBehaviour? Preload(SceneObject template)
    {
        var layer = template.GetComponent<UIBehaviour>()?.Layer switch
        {
            UIBehaviour.UILayer.Tip => Tip,
            UIBehaviour.UILayer.Dialog => Dialog,
            UIBehaviour.UILayer.Menu => Menu,
            _ => null,
        };
        return layer?.Preload(template);
    }

    /// <summary>Sends back the top dialog, or else the top menu; tips are never sent back this way.</summary>
    public void Back()
    {
        if (Dialog is { ShowCount: > 0 })
            Dialog.Back();
        else if (Menu is { ShowCount: > 0 })
            Menu.Back();
    }

    public void BackTo(UIBehaviour ui)
    {
        if (Dialog?.BackTo(ui) != true)
            Menu?.BackTo(ui);
    }
}
