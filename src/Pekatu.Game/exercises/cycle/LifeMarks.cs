namespace Pekatu.Game.Exercises;

/// <summary>One life: its mark and, where it can be lost, the crossed-out mark that replaces it in a burst.</summary>
public sealed record LifeMark(Node life, Renderer? life_muerte = null, ParticleEmitter? explosionlife = null);

/// <summary>The marks of the errors that an exercise allows.</summary>
public sealed class LifeMarks(params LifeMark[] marks) : Component
{
    /// <summary>Crosses out a mark, counted from 1. An error beyond the allowance has no mark left to take.</summary>
    public void BorrarVida(int number)
    {
        if (number < 1 || number > marks.Length) return;
        var mark = marks[number - 1];
        mark.life.Destroy();
        mark.explosionlife?.Play();
        mark.life_muerte?.Enabled = true;
    }

    protected override void OnStart()
    {
        foreach (var mark in marks) mark.life_muerte?.Enabled = false;
        foreach (var spare in marks.Skip(Get<DifficultyTable>().Row.ErrorsAllowed)) spare.life.Destroy();
    }
}
