/*
 * Remembers in _pressed which element each finger came down on until it lifts, so drags keep going
 * there even when the finger has slid off.
 */
namespace DuskQuirion.Engine;

/// <summary>Leads fingers to elements: a press selects, and a release over the same element clicks.</summary>
internal sealed class PointerInput
{
    readonly Dictionary<Finger, Selectable> _pressed = [];

    public void Dispatch(EventSystem system)
    {
        var fingers = Input.Pointer.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            var point = Canvas.View.PointAt(finger.Position);
            if (finger.WentDown && system.Enabled)
                Press(system, finger, point);
            if (!_pressed.TryGetValue(finger, out var element))
                continue;

            // Removed before the usability check, so an element disabled while held leaves no
            // entry behind.
            if (finger.WentUp)
                _pressed.Remove(finger);
            if (!system.Enabled || !element.IsUsable)
                continue;

            element.Drag(point);
            if (finger.WentUp && Canvases.HitTest(point) == element)
                element.Click();
        }
    }

    void Press(EventSystem system, Finger finger, Vector2 point)
    {
        // A blocking graphic that is not a Selectable lands here too and clears the selection like
        // empty space, while an unusable element leaves it alone.
        if (Canvases.HitTest(point) is not Selectable element)
        {
            system.Select(null);
        }
        else if (element.IsUsable)
        {
            _pressed[finger] = element;
            if (element.TakesSelection)
                system.Select(element);
        }
    }
}
