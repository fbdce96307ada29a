namespace Pekatu.Game.Presentation;

/// <summary>Plays the sound of its own object, from the beginning, whenever a controller asks.</summary>
public abstract class SoundTrigger : Component
{
    public void SonarClin() => Get<AudioSource>().Play();
}

/// <summary>The sound of a right answer.</summary>
public sealed class Sonar_acierto : SoundTrigger;

/// <summary>The sound of a wrong answer.</summary>
public sealed class Sonar_error : SoundTrigger;

/// <summary>The sound of a level won.</summary>
public sealed class Sonar_conseguido : SoundTrigger;

/// <summary>The sound of a level lost.</summary>
public sealed class Sonar_fallado : SoundTrigger;

/// <summary>The sound of a coin picked up or a bomb thrown.</summary>
public sealed class SonarMoneda : SoundTrigger;

/// <summary>The sound of an explosion.</summary>
public sealed class Sonar_bomba : SoundTrigger;
