/*
 * Turns the left mouse button, pointer movement and wheel read from Input into notices for
 * components on canvases. Update finds the frontmost graphic with Hit, climbs from it with Nearest
 * to the object that takes a kind of notice, and has Send deliver it. The static fields carry the
 * hovered, pressed and dragged objects between updates, so a press, its drags and its release form
 * one gesture. Within an update the order is hover, press, drag, release, wheel.
 */
namespace Quorvel.Engine;

/// <summary>Finds what lies under the pointer and sends it presses, clicks, drags and the wheel.</summary>
public static class CanvasPointer
{
    private const float DragThreshold = 8;

    // A resting pointer only has to notice, now and then, that the screen changed under it.
    private const int RestingFrames = 6;

    private static Transform? hovered;
    private static Transform? pressed;
    private static Transform? dragged;
    /// <summary>
    /// Set at the press when one object takes both press and drag, otherwise once the pointer
    /// passes the threshold. It has no effect while dragged is null.
    /// </summary>
    private static bool dragging;
    private static Vector2 lastPosition;
    private static Vector2 pressPosition;

    /// <summary>Whether something on a canvas takes the pointer where it is now.</summary>
    public static bool IsOverControl => Hit(Input.Pointer) != null;

    /// <summary>The frontmost graphic that takes the pointer at a window position.</summary>
    public static Graphic? Hit(Vector2 point)
    {
        var canvases = Canvases.OnScreen;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            // The walk down starts at the root, so groups above it have to be checked here.
            if (CanvasGroup.AllOn(root.Parent, static group => group.BlocksPointer) && Hit(root, point) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    internal static void Update()
    {
        var position = Input.Pointer;
        var (down, up) = (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));
        // Skipped frames do not spoil the next delta, because lastPosition already equals
        // position.
        if (position == lastPosition && !down && !up && Input.Wheel == 0 && Clock.Frame % RestingFrames != 0)
        {
            return;
        }

        pressPosition = down ? position : pressPosition;
        // A press carries no delta, so Drag does nothing in that update and the way to the button
        // does not count as dragging.
        var pointer = new PointerEvent(position, down ? default : position - lastPosition, pressPosition);
        lastPosition = position;
        var hit = Hit(position)?.Transform;
        Hover(Nearest(hit, static component => component is IPointerEnter or IPointerExit), pointer);
        if (down)
        {
            Press(hit, pointer);
        }

        // Runs before the release so that movement arriving with it still counts: a jump of 20
        // pixels in that frame lets a list take the drag, and its button gets no click.
        Drag(pointer);
        if (up)
        {
            Release(hit, pointer);
        }

        if (Input.Wheel != 0)
        {
            var scrolled = Nearest(hit, static component => component is IPointerScroll);
            Send<IPointerScroll>(scrolled, pointer, static (handler, _) => handler.OnPointerScroll(Input.Wheel));
        }
    }

    private static Graphic? Hit(Transform node, Vector2 point)
    {
        // A node without a group passes. A group that does not block, or a clip that misses the
        // point, rules out the whole subtree.
        if (CanvasGroup.On(node) is { BlocksPointer: false }
            || (node.FindEnabled<ClipRect>() is { } clip && !clip.RectTransform.ContainsScreenPoint(point)))
        {
            return null;
        }

        // Later children are asked first, and the node itself last, to find the frontmost. A child
        // with its own canvas is left to the loop over canvases.
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (child.SceneObject.ActiveSelf && child.GetComponent<Canvas>() == null && Hit(child, point) is { } found)
            {
                return found;
            }
        }

        return node.FindEnabled<Graphic>() is { TakesPointer: true } own && own.IsHitAt(own.RectTransform.ScreenToLocal(point))
            ? own
            : null;
    }

    private static void Hover(Transform? target, PointerEvent pointer)
    {
        if (target != hovered)
        {
            Send<IPointerExit>(hovered, pointer, static (handler, at) => handler.OnPointerExit(at));
            hovered = target;
            Send<IPointerEnter>(hovered, pointer, static (handler, at) => handler.OnPointerEnter(at));
        }
    }

    private static void Press(Transform? hit, PointerEvent pointer)
    {
        pressed = Pressable(hit);
        dragged = Nearest(hit, static component => component is IPointerDrag);
        // An object that takes both needs no threshold and keeps its press, so it can still be
        // clicked after the drag. For a button in a list, the list waits until the pointer is more
        // than 8 pixels away.
        dragging = dragged == pressed;
        Send<IPointerDown>(pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (dragged == null || pointer.Delta == default)
        {
            return;
        }

        if (!dragging && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold)
        {
            // Scrolling a list by one of its buttons must not click that button.
            Send<IPointerUp>(pressed, pointer, static (handler, at) => handler.OnPointerUp(at));
            (dragging, pressed) = (true, null);
        }

        if (dragging)
        {
            Send<IPointerDrag>(dragged, pointer, static (handler, at) => handler.OnPointerDrag(at));
        }
    }

    private static void Release(Transform? hit, PointerEvent pointer)
    {
        // Null when a drag took over the press; neither up nor click is then sent.
        var target = pressed;
        (pressed, dragged) = (null, null);
        Send<IPointerUp>(target, pointer, static (handler, at) => handler.OnPointerUp(at));
        if (Pressable(hit) == target)
        {
            Send<IPointerClick>(target, pointer, static (handler, at) => handler.OnPointerClick(at));
        }
    }

    private static Transform? Pressable(Transform? hit) =>
        Nearest(hit, static component => component is IPointerDown or IPointerUp or IPointerClick);

    /// <summary>
    /// Disabled components are passed over, so the notice can go to an object further up.
    /// </summary>
    private static Transform? Nearest(Transform? from, Func<Component, bool> takes)
    {
        for (; from != null; from = from.Parent)
        {
            var components = from.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && takes(components[i]))
                {
                    return from;
                }
            }
        }

        return null;
    }

    private static void Send<T>(Transform? target, PointerEvent pointer, Action<T, PointerEvent> notice)
    {
        // The list is read anew on each pass, since a handler may change it. One that throws does
        // not keep the rest from being told.
        for (var i = 0; target != null && i < target.SceneObject.Components.Count; i++)
        {
            if (target.SceneObject.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                try
                {
                    notice(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, handler);
                }
            }
        }
    }
}
