namespace DuskQuirion.Game;

/// <summary>One instruction of the lesson, and its hint for each kind of device.</summary>
/// <param name="mobile">The gesture, acted out on the field.</param>
public record struct TutorialButtons(string name, CanvasGroup instruction, Node? joypad, Node? keyboard, Node? mobile);
