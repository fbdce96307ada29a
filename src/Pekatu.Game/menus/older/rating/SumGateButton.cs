using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Menus;

/// <summary>The older gate's play button: it judges the answer typed and, right or wrong, moves on to another sum.</summary>
public abstract class SumGateButton : GameButton
{
    /// <summary>The answers to the pictures "older/sum-1" to "older/sum-4".</summary>
    public int[] resultados { get; init; } = [43, 62, 80, 77];

    public required Script_resultadointroducido CampoIntroducir { get; init; }

    public required Node respuesta_incorrecta { get; init; }

    /// <summary>The sum and its keypad.</summary>
    public required Node control_parental { get; init; }

    /// <summary>The whole gate.</summary>
    public required Node control_parental_global { get; init; }

    protected abstract void Admit();

    protected override void OnPress()
    {
        var turno = Math.Clamp(Preferences.GetInt(cambio_operacion.TurnKey), 1, resultados.Length);
        Log.Info($"Turno = {turno}");
        FlashPressed();

        var isRight = CampoIntroducir.GetResultado() == resultados[turno - 1];
        Preferences.SetInt(cambio_operacion.TurnKey, (turno + (isRight ? 1 : 0)) % resultados.Length + 1);
        if (isRight)
        {
            Admit();
            control_parental_global.Active = false;
        }
        else
        {
            (respuesta_incorrecta.Active, control_parental.Active) = (true, false);
        }
    }
}

/// <summary>A right answer opens the rating screen.</summary>
public sealed class btn_play_control_valora : SumGateButton
{
    public required Node pantalla_valora { get; init; }

    protected override void Admit() => pantalla_valora.Active = true;
}

/// <summary>A right answer opens the game's page in the store.</summary>
public sealed class btn_play_control_valora_directo : SumGateButton
{
    protected override void Admit() => Device.OpenLink(StudioGame.Pekatu.StorePage);
}

/// <summary>Leads from a wrong answer back to the gate.</summary>
public sealed class btn_play_respuesta_incorrecta : GameButton
{
    public required Node respuesta_incorrecta { get; init; }

    public required Node control_parental { get; init; }

    protected override void OnPress()
    {
        FlashPressed();
        (respuesta_incorrecta.Active, control_parental.Active) = (false, true);
    }
}
