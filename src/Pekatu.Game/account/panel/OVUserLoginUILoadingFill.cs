using Pekatu.Game.Presentation;

namespace Pekatu.Game.Account;

/// <summary>The loading ring: it opens, loops until told to stop, and then finishes its pass and closes.</summary>
public sealed class OVUserLoginUILoadingFill : Component
{
    public required SpriteRenderer fillImage { get; init; }

    public required AnimImageFillPlayer startAnimPlayer { get; init; }

    public required AnimImageFillPlayer loopAnimPlayer { get; init; }

    public required AnimImageFillPlayer endAnimPlayer { get; init; }

    /// <summary>Also true before it has ever run.</summary>
    public bool animHasStopped { get; private set; } = true;

    public void StartAnim()
    {
        animHasStopped = false;
        loopAnimPlayer.loop = true;
        startAnimPlayer.PlayAnim(onEnd: Loop);

        void Loop() => loopAnimPlayer.PlayAnim(onEnd: End);

        void End() => endAnimPlayer.PlayAnim(onEnd: () => animHasStopped = true);
    }

    public void StopAnim() => loopAnimPlayer.loop = false;

    protected override void OnCreate() => fillImage.Fill = 0;
}
