namespace Pekatu.Game.Presentation;

/// <summary>The loading curtain. It is placed covering the screen; its away position is up and to the right.</summary>
public abstract class Curtain(float damping) : Component
{
    private const float movder = 8;
    private const float movarriba = 8;
    private const float NearEnough = 0.99f;

    protected Vector3 Covering { get; private set; }

    protected Vector3 Away => Covering + new Vector3(movder, movarriba, 0);

    protected override void OnCreate() => Covering = Position;

    protected IEnumerator<Wait> Travel(Vector3 from, Vector3 to)
    {
        var speed = damping / Vector3.Distance(from, to);
        for (var progress = 0f; progress < NearEnough;)
        {
            progress = Maths.MoveTowards(progress, 1, speed * Time.Delta);
            Position = Maths.Lerp(from, to, EffectSteps.SmoothStep(progress));
            yield return Wait.NextStep;
        }

        Position = to;
    }
}
