namespace DuskQuirion.Game;

/// <summary>The loading overlay. All of it starts hidden, and each transition shows its own part.</summary>
static class LoadingScene
{
    public static void Build(Node scene)
    {
        var coop = GameManager_cs.Instance.player2Active;
        var camera = scene.AddChild("Loading Camera").Add(new Camera { Depth = 1, Enabled = false });
        camera.Node.Tag = Camera.MainTag;

        // The panels lie over everything, since the menu is still there while one slides in.
        var panels = scene.Attach(Canvas.Overlay("Panels", CanvasOrder.Loading));
        var launch = LoadingPanels.AddLaunch(panels, coop).Inactive();
        var homecoming = LoadingPanels.AddHomecoming(panels, coop).Inactive();

        var warpCanvas = scene.Attach(Canvas.ForCamera("Warp", CanvasOrder.Loading, camera));
        var warp = WarpTunnel.Add(warpCanvas, coop).Inactive();

        scene.AddChild("LoadingAnimation").Add(new LoadingAnimation_CS
        {
            _mainCamera = camera,
            _animator = warp,
            _carLoadingAnimation = launch,
            _menuFromGameAnimation = homecoming.Node,
            _gameFromMenuPercentualeText = LoadingPanels.AddGauge(launch, titleId: 897),
            _menuFromGamePercentualeText = LoadingPanels.AddGauge(homecoming, titleId: 898),
            _pressToSkip = WarpTunnel.AddSkipPrompt(warp),
            _warpCanvas = warpCanvas,
        });
    }
}
