using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The bomb of the head-up display: full or empty, and throbbing for a while when the first comes or the last goes.</summary>
public sealed class Indicador_bomb : Component
{
    public const float RestingScale = 0.45f;

    private const float PulseSeconds = 3;
    private const float CheckEvery = 0.5f;

    private IaGame Script_iaGame = null!;
    private float tParam;
    private int numerobombasanterior;

    public required Material yes { get; init; }

    public required Material no { get; init; }

    public void AnimarIndicador() => tParam = Time.Now;

    protected override void OnEnable() => StartRoutine(Watch());

    protected override void OnStart()
    {
        Script_iaGame = IaGame.Find();
        AnimarIndicador();
    }

    protected override void OnUpdate()
    {
        var pulses = Get<palpito>().Enabled = Time.Now - tParam < PulseSeconds;
        if (!pulses) LocalScale = new(RestingScale);
        Renderer.Material = Script_iaGame.municion != 0 ? yes : no;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckEvery);
            if ((numerobombasanterior, Script_iaGame.municion) is (0, 1) or (1, 0)) AnimarIndicador();
            numerobombasanterior = Script_iaGame.municion;
        }
    }
}

/// <summary>A sign that shows only while there is a bomb to throw.</summary>
public sealed class Btn_disparo : Component
{
    private IaGame Script_iaGame = null!;

    protected override void OnStart() => Script_iaGame = IaGame.Find();

    protected override void OnUpdate() => Renderer.Enabled = Script_iaGame.municion != 0;
}
