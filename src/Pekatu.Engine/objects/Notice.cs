namespace Pekatu.Engine;

/// <summary>What the engine can tell a component; each is named after the <c>On...</c> member that receives it.</summary>
internal enum Notice
{
    Update,
    Animate,
    AfterUpdate,
    Gui,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerStay,
    Contact,
    Press,
    DragStart,
    Drag,
    Release,
    Click,
}

/// <summary>Telling a whole object at once.</summary>
internal static class Notices
{
    /// <summary>Tells every component of an object, disabled ones too, for as long as the object stays active.</summary>
    public static void Tell(this Node node, Notice notice, Collider? other = null)
    {
        for (var i = 0; i < node.Components.Count && node.IsLive; i++) node.Components[i].Tell(notice, other);
    }
}
