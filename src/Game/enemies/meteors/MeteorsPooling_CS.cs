namespace DuskQuirion.Game;

public sealed class MeteorsPooling_CS : SingleInstance<MeteorsPooling_CS>
{
    Shelves<MeteorType, Meteor_CS> _pooling = null!;
    Node _meteorsContainer = null!;

    protected override bool OutlivesScenes => false;

    /// <summary>An active meteor of either look, for the caller to place and launch.</summary>
    public static Meteor_CS GetAMeteroOfSize(MeteorSize size)
    {
        var data = GameManager_cs.Instance.dataManager.meteorsData;
        var template = Rng.Game.Pick(size switch
        {
            MeteorSize.Big => data.bigMeteors,
            MeteorSize.Medium => data.mediumMeteors,
            _ => data.smallMeteors,
        });
        var meteor = Instance._pooling.Take(template.type) ?? template.Spawn(Instance._meteorsContainer);
        meteor.Node.Active = true;
        return meteor;
    }

    public static void StoreMeteor(Meteor_CS meteor)
    {
        meteor.Reset();
        Instance._pooling.Put(meteor.type, meteor);
    }

    /// <summary>Shatters every meteor in flight, and those of their fragments that stand after them in the container.</summary>
    public static void DeactivateMeteors()
    {
        var container = Instance._meteorsContainer;
        for (var i = 0; i < container.ChildCount; i++)
        {
            if (container.Children[i].Active)
                container.Children[i].Find<Meteor_CS>()?.Death(-1);
        }
    }

    protected override void OnBecomeInstance() => (_pooling, _meteorsContainer) = (new(), Node.AddChild("MeteorsContainer"));
}
