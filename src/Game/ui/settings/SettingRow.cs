namespace DuskQuirion.Game;

/// <summary>One line of a settings screen, which is lit while one of its controls holds the selection.</summary>
public sealed class SettingRow : Component
{
    public required Node Marker { get; init; }

    /// <summary>Its label, and whatever else takes the highlight's colour.</summary>
    public required List<Graphic> Tinted { get; init; }

    public void Light() => Show(lit: true);

    /// <summary>Goes out once it is known where the selection went. A press on nothing leaves it lit.</summary>
    public void Leave()
    {
        StopRoutine(nameof(LeaveRoutine));
        StartRoutine(LeaveRoutine());
    }

    IEnumerable<Wait> LeaveRoutine()
    {
        yield return Wait.EndOfFrame;
        if (GUI_Manager_CS.Instance.EventSystem.Selected is { } selected && !selected.Node.IsWithin(Node))
            Show(lit: false);
    }

    void Show(bool lit)
    {
        Marker.Active = lit;
        foreach (var graphic in Tinted)
            graphic.Color = lit ? Look.Highlight : Look.Text;
    }
}
