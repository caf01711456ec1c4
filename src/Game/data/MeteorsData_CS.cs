/*
 * Groups the rocks by size; DataAssets.Rocks fills all three arrays.
 */
namespace DuskQuirion.Game;

public sealed class MeteorsData_CS : IShared
{
    public Meteor_CS[] smallMeteors = [], mediumMeteors = [], bigMeteors = [];
}
