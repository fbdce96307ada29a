namespace Pekatu.Game.Core;

/// <summary>The player's choice of sound on or off: the plain preference "audio", created as on.</summary>
public static class AudioSwitch
{
    private const string Key = "audio";

    public static bool IsOn
    {
        get
        {
            if (!Preferences.Has(Key)) IsOn = true;
            return Preferences.GetInt(Key, 1) != 0;
        }

        set => Preferences.SetInt(Key, value ? 1 : 0);
    }
}
