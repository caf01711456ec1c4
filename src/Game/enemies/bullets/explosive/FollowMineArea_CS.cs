namespace DuskQuirion.Game;

/// <summary>
/// The zone in which a proximity mine notices a ship. It needs a body of its own, or the mine would feel its contacts.
/// </summary>
public sealed class FollowMineArea_CS : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            Node.GetInParents<FollowMine_CS>().Follow(other.Node);
    }
}
