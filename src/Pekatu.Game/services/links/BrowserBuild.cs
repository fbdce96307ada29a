namespace Pekatu.Game.Services;

/// <summary>Keeps its object only in a build that runs in a web browser.</summary>
public sealed class WebDetect : Component
{
    protected override void OnStart()
    {
        if (!OperatingSystem.IsBrowser()) Node.Destroy();
    }
}

/// <summary>Makes its object unpressable in a build that runs in a web browser.</summary>
public sealed class WebLevel : Component
{
    protected override void OnStart()
    {
        if (OperatingSystem.IsBrowser() && Node.TryGet<Collider>() is { } collider) collider.Enabled = false;
    }
}
