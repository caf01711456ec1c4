namespace DuskQuirion.Game;

/// <summary>The line that carries the map's cells. It slides on by one cell, until the current one is in the middle.</summary>
public sealed class MapProgressionLine_CS : Component
{
    public const float CellWidth = 100;

    const float SlideSeconds = 1.1f, PulseSeconds = 0.3f, PulseGrowth = 1.01f;

    public required UiRect _rectTransform;
    public required Image _circle;

    int _currentLevel;

    public void ShowProgression() =>
        _rectTransform.Node.MoveLocalXTo(-CellWidth * _currentLevel, SlideSeconds).Eased(Ease.OutBounce).OnComplete(ShowCurrent);

    public void ShowCurrent()
    {
        _circle.Enabled = true;
        _circle.Node.ScaleTo(PulseGrowth, PulseSeconds).Relative().Forever(LoopType.Yoyo);
    }

    protected override void OnCreate()
    {
        _circle.Enabled = false;
        _currentLevel = LevelManager_CS.Instance.GetCurrentLevel();
        _rectTransform.Node.LocalPosition = new Vector2(CellWidth * (1 - _currentLevel), _rectTransform.AnchorMin.Y);
    }
}
