namespace Pekatu.Game.Core;

/// <summary>The studio's jingle (the audio source of its own object) and voice, which carry on into the title screen.</summary>
public sealed class LogoScript : Component
{
    private const float VoiceDelay = 2.5f;
    private const float Lifetime = 7;

    public required AudioSource _vozEntrada { get; init; }

    public void DestruirLogo() => Node.Destroy();

    protected override void OnStart()
    {
        StartRoutine(PlaySounds());
        Node.KeepAcrossScenes();
        CallLater(Lifetime, DestruirLogo);
        Device.Current.KeepScreenAwake();
    }

    private IEnumerator<Wait> PlaySounds()
    {
        if (DataManager.GetSonido()) Get<AudioSource>().Play();
        yield return Wait.Seconds(VoiceDelay);
        if (DataManager.GetSonido()) _vozEntrada.Play();
    }
}
