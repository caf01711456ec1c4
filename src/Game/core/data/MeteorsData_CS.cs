namespace DuskQuirion.Game;

public sealed class MeteorsData_CS : IShared
{
    // TODO(meteors): these are Meteor_CS templates.
    public Component[] smallMeteors = [], mediumMeteors = [], bigMeteors = [];
}
