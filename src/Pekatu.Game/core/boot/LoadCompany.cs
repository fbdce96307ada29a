namespace Pekatu.Game.Core;

/// <summary>Turns the loading icon while the start-up scene gets ready.</summary>
public sealed class LoadCompany : Component
{
    public required Node _loading { get; init; }

    public float waitForNextRotate { get; init; } = 0.01f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 80;

    public Vector3 vectorForward { get; init; } = Vector3.UnitZ;

    private HeldScene? operation;

    /// <summary>Lets the start-up scene in; an event of the loader's animation.</summary>
    public void CargaRetardada() => operation?.AllowActivation();

    protected override void OnStart()
    {
        StartRoutine(Turn());
        operation = Scene.LoadInBackground(SceneNames.StartUp);
    }

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            _loading.Turn(vectorForward, rotateSpeed * Time.Delta);
            yield return Wait.Seconds(waitForNextRotate);
        }
    }
}
