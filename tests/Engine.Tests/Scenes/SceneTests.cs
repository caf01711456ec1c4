/*
 * Checks how scenes load, replace each other and end. The constructor defines two places, loads
 * Level and runs a frame, so each test starts with nodes a, b (a child of a) and c alive and their
 * first callbacks still in the journal. Unloading is written there too, in the probes' "name.kind"
 * form, so that Take can pick it out.
 */
namespace DuskQuirion.Engine.Tests;

public class SceneTests : WorldTest
{
    enum Place
    {
        Level,
        Overlay,
    }

    public SceneTests()
    {
        Scenes.Define(Place.Level, scene =>
        {
            Watched(Watched(scene.AddChild("a")).Node.AddChild("b"));
            Watched(scene.AddChild("c"));
        });
        Scenes.Define(Place.Overlay, scene => Watched(scene.AddChild("overlay")));
        Scenes.Unloaded += scene => Journal.Add($"{scene.Id}.unloaded");
        Scenes.Load(Place.Level);
        Host.Frames();
    }

    [Fact]
    public void AllCreationsPrecedeAllStarts() =>
        Assert.Equal("a.create b.create c.create a.start b.start c.start", Journal.Take("create", "start"));

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesEverySceneOnce()
    {
        Scenes.LoadOnTop(Place.Overlay);
        var load = Scenes.Load(Place.Level, held: true);
        Host.Frames(5);
        // A held load stops at 0.9 and leaves the old scenes in place.
        Assert.Equal((0.9f, Place.Level), (load.Progress, Scenes.Active.Id));
        Assert.True(Scenes.IsLoaded(Place.Overlay));
        Journal.Take();

        load.Held = false;
        // A second request for the same place; the text below still holds one unloading of each
        // scene and one set of starts.
        Scenes.Load(Place.Level);
        Host.Frames(3);

        Assert.True(load.IsDone);
        Assert.Equal("Level.unloaded Overlay.unloaded a.start b.start c.start", Journal.Take("unloaded", "start"));
    }

    [Fact]
    public void TheParentDecidesWhatOutlivesAScene()
    {
        var keeper = Node.Create("keeper");
        keeper.KeepAcrossScenes();
        var (adopted, released) = (Node.Create("adopted"), keeper.AddChild("released"));
        adopted.SetParent(keeper);
        // Without its parent, "released" is a root of its own and goes with the scene, while
        // "adopted" now lives as long as the keeper.
        released.SetParent(null);

        Scenes.Load(Place.Overlay);
        Host.Frames();

        Assert.Equal((true, true, false), (keeper.Exists(), adopted.Exists(), released.Exists()));
    }

    [Fact]
    public void WhatADyingSceneCreatesIsDiscarded()
    {
        var spark = Watched(new Node("spark"));
        // The probe found belongs to the scene about to go, so the spawns happen in the midst of
        // its unloading. A surviving copy would show in the journal or among the roots.
        Scenes.Find<Probe>()!.React = callback =>
        {
            if (callback is "disable" or "destroy")
                spark.Spawn();
        };

        Scenes.Load(Place.Overlay);
        Host.Frames(2);

        Assert.DoesNotContain("spark", Journal.Take());
        Assert.Equal(["overlay"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void QuittingDestroysEverything()
    {
        Watched("keeper").Node.KeepAcrossScenes();
        // Ends the world early to read what it writes; WorldTest.Dispose then disposes the host
        // once more.
        Host.Dispose();
        Assert.Equal("a.destroy b.destroy c.destroy keeper.destroy", Journal.Take("destroy"));
    }
}
