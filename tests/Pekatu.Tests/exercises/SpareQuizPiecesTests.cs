/*
 * Builds pieces by hand inside a running quiz or stage and checks what they do to it. New nodes
 * join the running game without being handed to it, and Scene and Time are static, so the game
 * must be started first and kept until the checks are done.
 */
using Pekatu.Game.Exercises;
using Pekatu.Game.Scenes;
using Pekatu.Game.Stages;
using Pekatu.Tests.Stages;
using static Pekatu.Game.Core.DataManager;

namespace Pekatu.Tests.Exercises;

/// <summary>What a scene may use, though none does at present.</summary>
public sealed class SpareQuizPiecesTests
{
    [Fact]
    public void ALessonThatStartsByItselfLastsUntilTheFirstThrow()
    {
        var bot = Quiz.Play(OperationType.Multiply);
        using var game = bot.Game;
        // Both lessons share this finger, so the second check shows that the throw, and not a
        // different finger, keeps it hidden and time at full speed.
        var finger = Scene.Find<Disparo_bomba>()!.dedo;
        new Node("lesson").Add(new tutorial_pulsar { dedo = finger });
        Assert.Equal((true, 0.2f), (game.Step().Sees("dedo"), Time.Scale));

        Scene.Find<Disparo_bomba>()!.Disparar();
        game.Wait(3);
        new Node("second lesson").Add(new tutorial_pulsar { dedo = finger });
        Assert.Equal((false, 1f), (game.Step().Sees("dedo"), Time.Scale));
    }

    [Fact]
    public void AScriptedBombReachesItsTargetAndIsPutAway()
    {
        using var game = Quiz.Play(OperationType.Multiply).Game;
        var bomb = new Node("scripted").At(ScriptedBomb.Away).Add(new Bomba_multi { speed = 3 });
        bomb.Lanzar();
        // Looks at 0.95 s and again at 1.05 s, so the bomb must arrive before the first and be put
        // away between the two.
        game.Wait(0.95f);
        Assert.Equal(ScriptedBomb.Target, bomb.Position);
        game.Wait(0.1f);
        Assert.Equal(ScriptedBomb.Away, bomb.Position);
    }

    [Fact]
    public void APlainPictureCoversTheTopLeftQuarter()
    {
        using var game = Quiz.Play(OperationType.Add).Game;
        new Node("picture").Add(new Mostrar_resource { fondo = Picture.Load("title/cake") });
        Assert.Equal(new Rect(0, 10, 640, 360), game.Step().Seen().Single(item => item.Picture?.Name == "title/cake").Corners.Bounds);
    }

    [Fact]
    public void TheRunnerOfTheSumsThrowsOnlyWhileAStageHasAmmunition()
    {
        // One round for two attempts: the first throw spends it and the second finds none. The
        // count of 2 is then the "spare bomb" node made below plus a single copy.
        using var run = new StageRun("run 200", ammunition: 1);
        var runner = Scene.Spawn(() => Cast.Tod(null, height: 4, name: "Tod2").At(-20, 50)
            .With(new CharacterController(), new charactermove())
            .Add(new IaTod_suma { bomba = new Node("spare bomb") }));
        run.Game.Step();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            runner.ToPunch();
            run.Game.WaitUntil(() => runner.state == IaTod_suma.STATE.RUN, 2).Wait(0.2f);
        }

        Assert.Equal(0, run.Stage.municion);
        Assert.Equal(2, Scene.All().Count(node => node.Name.StartsWith("spare bomb", StringComparison.Ordinal)));
    }
}
