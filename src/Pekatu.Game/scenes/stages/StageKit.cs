/*
 * Sets up everything a stage shares, whether level, episode or endless run, and returns what the
 * track's pieces need from it. StageScenes calls Build first and then passes the kit to
 * Track.Build for each course. The controller node is made early, but its IaGame and IaCollision
 * are added only near the end, because they are given the panels, hints, aura and burst built in
 * between.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Services;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>What every action stage has before its track is laid, and what the track's pieces need of it.</summary>
internal sealed record StageKit(WorldArt World, AgeBand Band, Lessons Lessons, ParticleEmitter FiveBurst)
{
    public static StageKit Build(int stage, bool endless = false)
    {
        var world = Backdrops.World(stage);
        var controller = new Node("IaGame").With(new Timescale(), new AudioController());
        SoundTriggers.Stage();
        Curtains.Opening(holdsKeys: true, givesFingersBack: true);
        var rig = TodRig.Build();
        StageScenery.Build(world);
        Track.Start(world);

        var effects = new Node("effects").Ordered(StageSpace.EffectOrder);
        Effects.Emitter(effects, "Smoke2", Effects.Dust);
        Effects.Emitter(effects, "particulaMoneda", Effects.CoinSparkle);
        Effects.Emitter(effects, "particula_municion", Effects.Bubbles);
        Effects.Emitter(effects, "particula_onemuerte", Effects.Puff with { Burst = 16, Area = new(2, 5) });
        // Has no parent, so it needs its own order. It starts inactive and is shared by the
        // collision controller and the kit.
        var fiveBurst = Effects.Emitter(null, "ExplosionFive", Effects.Stars);
        fiveBurst.Node.Ordered(StageSpace.EffectOrder).Inactive();

        var hud = StageHud.Build(endless);
        var lessons = new Lessons(hud);
        // Only the endless display carries a hud_survive, so null here means a level or the
        // episode, and it decides which result panels are built.
        var distance = hud.TryGet<hud_survive>();
        controller.With(
            new IaGame
            {
                WinAnime = distance is null ? StagePanels.Win(hud) : StagePanels.Record(distance),
                LoseAnime = StagePanels.Lose(distance),
                Ayudas = lessons.Hints,
                particulas_dead = Effects.Emitter(effects, "particulas_dead", Effects.Stars),
                _hudSurvive = distance,
            },
            new IaCollision { Aura_Tod = rig.Aura, ExplosionFive = fiveBurst });
        if (endless) controller.Add(new AdSurvive());
        else RevivePanel.Build();
        return new(world, AgeBand.Of(DataManager.GetAge()), lessons, fiveBurst);
    }
}
