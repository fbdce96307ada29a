namespace Pekatu.Game.Services;

/// <summary>The events that the game reports. Each is handed to the platform at once; nothing is kept or tried again.</summary>
public static class AnalyticsManager
{
    /// <summary>How an attempt at an action level stands: begun, won, lost or given up.</summary>
    public enum ResultadoNivel
    {
        inicio,
        exito,
        fracaso,
        abandona,
    }

    public static void EnviarResultadoNivel(string nivel, string dificultad, int edad, ResultadoNivel resultado) =>
        Send($"Nivel-{nivel}-{dificultad}", new() { ["resultado"] = resultado.ToString(), ["edad"] = edad });

    public static void EnviarEdadIntroducida(int edad) => Send("EdadIntroducida", new() { ["edad"] = edad });

    public static void EnviarZonaDidactica(int edad) => Send("ZonaDidactica", new() { ["edad"] = edad });

    internal static void Send(string name, OrderedDictionary<string, object> parameters) =>
        Platform.Current.Analytics.Record(name, parameters);
}
