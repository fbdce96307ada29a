/*
 * Visits the older front screen, stage selection, challenges and credits. Each tour sets what
 * progress it needs, opens its scene and then moves through it by taps and drags, with waits for
 * the panels to settle. The taps follow on from each other, so leaving one out changes what the
 * later ones meet.
 */
using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The older front screen, with its panels and its showcase.</summary>
public sealed class SelectGameTour : Tour
{
    public override IEnumerable<string> Scenes => ["SelectGame"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.WithLevelsWon(8).Open(scene).Wait(2);
        yield return "";
        game.Press(Key.Left).Wait(1).Tap("players").Wait(1);
        yield return "players";
        game.Tap("delete 1").Wait(0.5f);
        yield return "delete";
        game.Tap("atras_play").Wait(1);
        yield return "first-stage";
        game.Tap("showcase").Wait(0.5f).Drag(new(900, 360), new(600, 360)).Wait(1.5f);
        yield return "showcase";
        game.Tap("studio").Wait(1);
        yield return "showcase-gate";
    }
}

/// <summary>The older stage-select screens; the second also shows the gate, the rating screen and the finished stage.</summary>
public sealed class StageSelectTour : Tour
{
    public override IEnumerable<string> Scenes => ["stage2", "stage3", "stage4", "stage5", "stage6"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        // The stage number is the last character of the scene's name, so "stage4" gives 4. A scene
        // name with two digits at its end would be misread.
        var stage = scene[^1] - '0';
        // Wins all the earlier stages and a few levels of this one, to vary the pictures: stage 5
        // has two levels won, stage 6 none.
        game.WithLevelsWon((stage - 1) * DataManager.LevelsPerStage + stage % 3);
        DataManager.SetCurrentStage(stage);
        game.Open(scene).Wait(2);
        yield return "";
        if (stage != 2) yield break;

        game.Drag(new(1100, 650), new(300, 650)).Wait(1);
        yield return "dragged";
        game.Tap("bt_valora").Wait(0.3f).Tap("btn_cinco").Tap("btn_cero").Wait(0.3f);
        yield return "gate";
        game.Tap("btn_play_control").Wait(0.3f);
        yield return "wrong-answer";
        // The keys are fixed: five and zero are refused, six and two are accepted. The gate must
        // therefore ask for the same answer in every run.
        game.Tap("btn_play_incorrecta").Tap("btn_seis").Tap("btn_dos").Tap("btn_play_control").Wait(0.3f);
        yield return "rating";
        // Winning two whole stages finishes this one, and the scene is opened afresh to show it.
        game.WithLevelsWon(2 * DataManager.LevelsPerStage).Open(scene).Wait(2.5f);
        yield return "finished";
    }
}

/// <summary>The older challenges, the first of them open.</summary>
public sealed class OlderChallengesTour : Tour
{
    public override IEnumerable<string> Scenes => ["stagereto"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.WithLevelsWon(8).Open(scene).Wait(2);
        yield return "";
        game.Drag(new(900, 620), new(600, 620)).Wait(1.5f);
        yield return "second";
    }
}

/// <summary>The pages of the older credits.</summary>
public sealed class OlderCreditsTour : Tour
{
    public override IEnumerable<string> Scenes => ["Credits"];

    public override IEnumerable<string> Walk(Player game, string scene)
    {
        game.Open(scene).Wait(1);
        yield return "";
        game.Tap("next").Wait(1);
        yield return "typefaces";
        game.Tap("next").Wait(1);
        yield return "thanks";
    }
}
