/*
 * Plays at most one of three tracks, on a node kept across scenes so that music outlives the scene
 * that started it. Each scene load reads the audio switch again, then goes through TrackFor to
 * PlayOnly. After a load with sound off, OnUpdate watches the switch and runs the same handler for
 * the current scene.
 */
namespace Pekatu.Game.Core;

/// <summary>Chooses each scene's music by its name. A track that is already playing carries on.</summary>
public sealed class MusicManager : Component
{
    public AudioSource? MenuMusic { get; init; }

    public AudioSource? MathMusic { get; init; }

    public AudioSource? GameMusic { get; init; }

    private bool silenced;

    public static bool getMusicOn() => AudioSwitch.IsOn;

    protected override void OnCreate() => Scene.Loaded += OnSceneLoaded;

    protected override void OnStart() => Node.KeepAcrossScenes();

    /// <summary>Sound switched back on is heard at once, not only from the next scene.</summary>
    protected override void OnUpdate()
    {
        if (silenced && getMusicOn()) OnSceneLoaded(Scene.Name);
    }

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        // Worked out afresh on each call, so the replay from OnUpdate clears it and happens once.
        silenced = !getMusicOn();
        // Null stops all three tracks. With sound on, the loader and start-up scenes change
        // nothing.
        if (silenced) PlayOnly(null);
        else if (scene is not (SceneNames.Loader or SceneNames.StartUp)) PlayOnly(TrackFor(scene));
    }

    private AudioSource? TrackFor(string scene) => scene switch
    {
        SceneNames.Title or SceneNames.WorldMenu or "introducirEdad" or SceneNames.Ship or "credits" => MenuMusic,
        _ when scene.StartsWith("stage", StringComparison.Ordinal) => MenuMusic,
        _ when scene.StartsWith("Calcula", StringComparison.Ordinal) => MathMusic,
        _ => GameMusic,
    };

    private void PlayOnly(AudioSource? chosen)
    {
        foreach (var track in (ReadOnlySpan<AudioSource?>)[MenuMusic, MathMusic, GameMusic])
            if (track != chosen) track?.Stop();
        if (chosen is { IsPlaying: false }) chosen.Play();
    }
}
