/*
 * Calls up overlays on the ship screen and pictures each in turn. The adverts come first, one for
 * each sister game, followed by the revive offer with its clip and finally the parental gate. Each
 * overlay is closed before the next is called up, so they do not cover one another.
 */
using Pekatu.Game.Scenes;
using Pekatu.Game.Services;

namespace Pekatu.Workbench;

/// <summary>What can stand over any scene, called up over the ship screen: the adverts, the revive offer and the parental gate, also over an advert.</summary>
public sealed class ServicesTour : Tour
{
    public override IEnumerable<string> Scenes => ["nave"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene);
        foreach (var sister in StudioGame.Sisters)
        {
            AdManager.Instance!.RequestInterstitial(rotation: false);
            // The requested advert is pictured after the scene has been opened again.
            game.Wait(1).Open(scene).Wait(1);
            yield return $"advert-{sister.Name.ToLowerInvariant()}";
            game.Tap("advert-store").Wait(1);
            yield return $"advert-{sister.Name.ToLowerInvariant()}-gate";
            game.Tap("gate-back").Wait(1).Tap("advert-close").Step();
        }

        var offer = Scene.Spawn(RevivePanel.Build);
        game.Wait(2);
        offer.TraerACamara();
        game.Wait(1);
        yield return "revive-offer";
        game.Tap("BotonSi").Wait(3);
        yield return "advert-clip";
        // Both conditions matter: the revival must be granted and the clip gone before the offer
        // is taken away.
        game.WaitUntil(() => PantallaRevivir.Resultado == PantallaRevivir.Granted && !game.Sees("advert-clip"));
        offer.QuitarDeCamara();

        ParentalControlManager.Instance!.ActivateParentalControl(ParentalControlManager.ParentalControlObjective.LOGIN, null, null);
        game.PressGateKeys(game.ReadGate()[0]).Wait(1);
        yield return "parental-gate";
    }
}
