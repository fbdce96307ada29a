using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The ship screen from its first visit to the end of the story.</summary>
public sealed class ShipTour : Tour
{
    public override IEnumerable<string> Scenes => ["nave"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(2);
        yield return "empty";
        Visit(levelsWon: 15, lastPart: 8);
        yield return "";
        Visit(levelsWon: 24, lastPart: 12);
        yield return "end-panel";
        game.Tap("btn_aparececomic").WaitUntil(() => game.Sees("bt_toescena")).Wait(1);
        yield return "no-power";
        Visit(levelsWon: 29, lastPart: 15);
        yield return "stone";
        Visit(levelsWon: 36, lastPart: 18).WaitUntil(() => game.Sees("comic-next")).Wait(1);
        yield return "homecoming";

        // Both endings have been shown, so nothing stands over the parts any more.
        Visit(levelsWon: 36, lastPart: 18);
        yield return "all-parts-stone";
        game.Tap("Bt_nave").Wait(1.5f);
        yield return "all-parts";

        Player Visit(int levelsWon, int lastPart)
        {
            game.WithLevelsWon(levelsWon);
            DataManager.SetLastShipPart(lastPart);
            return game.Open(scene).Wait(2);
        }
    }
}
