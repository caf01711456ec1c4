/*
 * Keeps the menu's backdrop moving: OnFrame scrolls the grids and the stars by the unscaled clock,
 * while endless tweens from OnCreate make the glow and the triangle pulse. The Show and Hide
 * methods slide the side images, each replacing a slide under way. LoadLevelAnimation waits until
 * the menu's logo is at rest and then enables the logo's animator; from then on OnFrame holds the
 * stars where they were.
 */
namespace DuskQuirion.Game;

/// <summary>The backdrop of the main menu, and its part in a launch: the flight through the triangle.</summary>
public sealed class LaunchMenuAnimation_CS : Component
{
    /// <summary>How far inside and outside its edge of the screen a side image rests.</summary>
    public const float SideIn = 293, SideOut = 300;

    /// <summary>The stars take this many seconds to pass once.</summary>
    const float StarPeriod = 200;

    public required PerspectiveGrid _topGridRend, _bottomGridRend;
    public required Image _triangleInner, _triangle, _quirionGlow;
    public required Node _quirion;
    public required UiRect _duskQuirion, _orangeQuirion;
    public required Animator _logoAnimator;
    public required Sprite _triangleNoGlow;

    /// <summary>In hundredths of a cell a second.</summary>
    public required float _gridVelocity;

    bool _loadingLevel;
    Vector2 _starsPosition;

    public void ShowDuskQuirion()
    {
        // In other scenes the call does nothing, and the image stays where it is.
        if (GameManager_cs.Instance.currentScene == BuildScene.CarSelect)
            Slide(_duskQuirion, SideIn);
    }

    /// <summary>
    /// The two sides mirror each other: dusk rests at 293 when in and -300 when out, orange at -293
    /// and 300.
    /// </summary>
    public void HideDuskQuirion() => Slide(_duskQuirion, -SideOut);
    public void ShowOrangeQuirion() => Slide(_orangeQuirion, -SideIn);
    public void HideOrangeQuirion() => Slide(_orangeQuirion, SideOut);

    public void LoadLevelAnimation()
    {
        // Drops an earlier launch that may still be waiting for the logo, so that only one runs.
        StopRoutine(nameof(LoadLevelAnimationRoutine));
        StartRoutine(LoadLevelAnimationRoutine());
    }

    protected override void OnCreate()
    {
        // From hundredths of a cell to cells, so 50 becomes 0.5 a second. The field itself is
        // overwritten, so this must happen just once.
        _gridVelocity /= 100;
        _quirionGlow.FadeTo(0.3f, 2).Forever(LoopType.Yoyo);
        _triangle.Node.ScaleTo(_triangle.Node.LocalScale * 1.05f, 8).Forever(LoopType.Yoyo);
        _quirion.ScaleTo(_quirion.LocalScale * 1.05f, 8).Delayed(0.2f).Forever(LoopType.Yoyo);
    }

    protected override void OnFrame()
    {
        var time = (float)Time.UnscaledNow;
        _topGridRend.Scroll(time * _gridVelocity);
        _bottomGridRend.Scroll(time * _gridVelocity);
        _triangleInner.Material.TextureOffset = new Vector2(time / StarPeriod, 0);
        if (_loadingLevel)
            _triangleInner.Node.Position = _starsPosition;
    }

    static void Slide(UiRect side, float x)
    {
        side.Node.KillTweens();
        side.SlideXTo(x, 0.3f);
    }

    IEnumerable<Wait> LoadLevelAnimationRoutine()
    {
        var menu = Node.GetInChildren<MainMenu_CS>();
        yield return Wait.While(() => menu.LogoDoingAnimation);
        _loadingLevel = true;
        _starsPosition = _triangleInner.Node.Position;
        _logoAnimator.Enabled = true;
        _triangle.Sprite = _triangleNoGlow;
        HideDuskQuirion();
        HideOrangeQuirion();
    }
}
