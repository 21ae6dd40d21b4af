/*
 * Turns the frame's touches into widget events, against the live list laid out just before. A
 * finger's Press is made when it goes down, read while it moves and removed when it ends, so drags
 * and the release go to the widget first pressed even after the finger has left it. Claims are
 * tried in a fixed order: immediate-mode panels, then an open list, then widgets. Presses, focus
 * and the open list that have gone stale are dropped before any touch is dispatched.
 */
using System.Numerics;

namespace Kokpit.Platform;

public sealed partial class WidgetSystem
{
    /// <summary>What one finger went down on. A press that is owned (by a widget, the open list, a panel
    /// or the list's closing) keeps that finger away from everything else until it is lifted.</summary>
    private sealed class Press
    {
        public bool Owned;
        public Widget? Target;
        public Canvas? Canvas;
        public Dropdown? List;
        /// <summary>
        /// Stays -1 unless the press landed on an entry of the open list; List is set together with
        /// it.
        /// </summary>
        public int Item = -1;
    }

    private readonly Dictionary<int, Press> _presses = new();

    private void DropWhatWentAway()
    {
        if (_openList is not null && (!_openList.IsOpen || !_openList.IsLive || !_openList.Interactable))
        {
            _openList.Close();
            _openList = null;
        }
        if (_focused is not null && (!_focused.IsFocused || !_focused.IsLive || !_focused.Interactable))
        {
            // Focus lost this way passes notify: false, whereas SetFocus passes true.
            _focused.Unfocus(notify: false);
            _focused = null;
        }
        foreach (var press in _presses.Values)
        {
            // Skips presses without a target as well as live ones. The press itself stays in the
            // dictionary, still owned, so the finger cannot start acting on what lies beneath.
            if (press.Target is not { IsLive: false } gone) continue;
            gone.IsPressed = false;
            gone.OnPressLost();
            press.Target = null;
        }
    }

    private void DispatchPointer(InputState input)
    {
        int panelFinger = -1;
        // Panels are asked before widgets, but not while a list is open, since the list takes
        // every new press.
        if (input.PointerDown && input.TouchCount > 0 && OpenDropdown is null)
        {
            var point = GuiScaling.ScreenToCanvas(input.PointerPosition);
            if (_gui.Covers(point))
            {
                _gui.Press(point);
                panelFinger = input.GetTouch(0).FingerId;
            }
        }

        foreach (var touch in input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began: Begin(touch, claimedByPanel: touch.FingerId == panelFinger); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Drag(touch); break;
                case TouchPhase.Ended: End(touch, lifted: true); break;
                case TouchPhase.Cancelled: End(touch, lifted: false); break;
            }
        }

        Hover(input);
        PointerOverWidget = IsPointerOverWidget(input.PointerPosition);
        if (FocusedField is { } field && field.ReadKeyboard(input) != InputField.Outcome.Editing) SetFocus(null);
    }

    /// <summary>
    /// A panel's press returns before focus is touched, and so does one that meets an open list.
    /// </summary>
    private void Begin(Touch touch, bool claimedByPanel)
    {
        var press = new Press { Owned = claimedByPanel };
        _presses[touch.FingerId] = press;
        if (claimedByPanel) return;

        if (OpenDropdown is { } list)
        {
            press.Owned = true;
            int item = list.ItemAtScreen(touch.Position);
            // A press outside the entries closes the list and is used up by that: it stays owned
            // but has no target.
            if (item >= 0) (press.List, press.Item) = (list, item);
            else CloseList();
            return;
        }

        var target = TakerAt(touch.Position, out var canvas);
        // Pressing anything but an interactable field, empty space included, takes the keyboard
        // away from the focused one.
        SetFocus(target as InputField is { Interactable: true } field ? field : null);
        if (target is null || canvas is null)
        {
            // A widget that stops the pointer but has no taker above it still owns the press; over
            // empty space the press stays unowned.
            press.Owned = HitAt(touch.Position) >= 0;
            return;
        }
        (press.Owned, press.Target, press.Canvas) = (true, target, canvas);
        target.IsPressed = true;
        target.OnPointerDown(canvas.ScreenToCanvas(touch.Position));
    }

    private void Drag(Touch touch)
    {
        if (_presses.TryGetValue(touch.FingerId, out var press) && press is { Target: { } target, Canvas: { } canvas })
            target.OnPointerDrag(canvas.ScreenToCanvas(touch.Position));
    }

    private void End(Touch touch, bool lifted)
    {
        if (!_presses.Remove(touch.FingerId, out var press)) return;
        if (press.List is { } list)
        {
            // Pressing entry 2 and lifting over entry 3 chooses nothing and leaves the list open.
            if (lifted && list.ItemAtScreen(touch.Position) == press.Item)
            {
                // Closed first, so code run by Choose already finds OpenDropdown null.
                CloseList();
                list.Choose(press.Item);
            }
            return;
        }
        if (press is not { Target: { } target, Canvas: { } canvas }) return;
        target.IsPressed = false;
        // Takers are compared, so lifting over a child of the pressed button still clicks. A
        // cancelled touch never does.
        bool click = lifted && TakerAt(touch.Position, out _) == target;
        target.OnPointerUp(canvas.ScreenToCanvas(touch.Position), click);
    }

    private void Hover(InputState input)
    {
        var pointer = input.PointerPosition;
        var hovered = TakerAt(pointer, out _);
        if (OpenDropdown is { } list)
        {
            hovered = null;
            list.HoveredItem = list.ItemAtScreen(pointer);
            // A positive scroll moves the list by -1, and only while the pointer is over an entry.
            if (input.ScrollDelta != 0f && list.HoveredItem >= 0) list.Scroll(input.ScrollDelta > 0f ? -1 : 1);
        }
        if (hovered != HoveredWidget)
        {
            if (HoveredWidget is { } old) old.IsHovered = false;
            if (hovered is not null) hovered.IsHovered = true;
            HoveredWidget = hovered;
        }
    }

    private bool IsPointerOverWidget(Vector2 pointer)
    {
        // A held press counts even after the finger has slid off its widget.
        foreach (var press in _presses.Values)
            if (press.Owned) return true;
        return OpenDropdown is not null || HitAt(pointer) >= 0 || _gui.Covers(GuiScaling.ScreenToCanvas(pointer));
    }

    private void SetFocus(InputField? field)
    {
        if (_focused == field) return;
        var old = _focused;
        // Assigned before Unfocus, so whatever that triggers no longer finds the old field here.
        _focused = field;
        old?.Unfocus(notify: true);
        field?.Focus();
    }

    private void CloseList()
    {
        _openList?.Close();
        _openList = null;
    }
}
