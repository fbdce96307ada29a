namespace Pekatu.Game.Stages;

/// <summary>A trigger that answers only Tod, whom it knows by his object's name.</summary>
public abstract class TodTrigger : Component
{
    public const string TodName = "Tod";

    protected static CameraControllerScript Follower => CameraControllerScript.Find();

    protected static IaGame Stage => IaGame.Find();

    protected static IaCollision Hazards => Scene.Get<IaCollision>("IaGame");

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == TodName) OnTodEnter(other.Node);
    }

    protected abstract void OnTodEnter(Node tod);
}
