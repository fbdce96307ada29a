namespace Pekatu.Game.Core;

/// <summary>Shows one of four pictures, by the language that the older screens kept under "lenguaje".</summary>
public abstract class OldLanguageMaterial : Component
{
    protected void Show(Material english, Material spanish, Material portuguese, Material russian) =>
        Renderer.Material = Preferences.GetString("lenguaje") switch
        {
            "Spanish" => spanish,
            "Portuguese" => portuguese,
            "Russian" => russian,
            _ => english,
        };
}

/// <summary>A picture of an older menu, chosen once.</summary>
public class material_language : OldLanguageMaterial
{
    public required Material english_material { get; init; }

    public required Material spanish_material { get; init; }

    public required Material portuguese_material { get; init; }

    public required Material russian_material { get; init; }

    protected override void OnCreate() => Show(english_material, spanish_material, portuguese_material, russian_material);
}

/// <summary>The older change-player button, chosen again every step.</summary>
public sealed class material_language_cambiarjugador : OldLanguageMaterial
{
    public required Material player1 { get; init; }

    public required Material jugador1 { get; init; }

    public required Material jugador1_bra { get; init; }

    public required Material jugador1_rus { get; init; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate() => Show(player1, jugador1, jugador1_bra, jugador1_rus);
}
