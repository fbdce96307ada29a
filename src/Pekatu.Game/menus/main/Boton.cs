using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A button of the main menu. It swells when its input changes the menu's state.</summary>
public sealed class Boton : GameButton
{
    public required string Entrada { get; init; }

    public bool Feedback { get; init; } = true;

    protected override void OnPress()
    {
        if (MenuManager.Instance?.EntradaMenu(Entrada) != true || !Feedback) return;
        Node.TryGet<palpito>()?.Enabled = false;
        Swell();
    }
}

/// <summary>One language of the list.</summary>
public sealed class BotonIdioma : Component
{
    public required string Idioma { get; init; }

    protected override void OnPress() => MenuManager.Instance?.CambiarIdioma(Idioma);
}

/// <summary>The main menu's back key.</summary>
public sealed class Atras_salir : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) MenuManager.Instance?.EntradaMenu("escape");
    }
}
