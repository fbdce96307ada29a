namespace Pekatu.Game.Menus;

/// <summary>Brings up the finished-stage panel of the older stage-select screen after a moment.</summary>
public sealed class stage1_detectfinish : Component
{
    private const float Delay = 2;

    protected override void OnStart() => CallLater(Delay, PruebasFinal);

    private static void PruebasFinal() => Scene.Get<GUI_selectScreen>("IaGame").OcultarNiveles();
}
