/*
 * Moves the current clip forward and follows transitions between states. Advance works out the new
 * clip time, writes the tracks through Sample and Write, then runs the events passed on the way
 * through FireEvents and Dispatch. An event handler may switch the clip in the middle of this, so
 * the loops compare CurrentClip with the clip they began with and stop when it differs. StateTime
 * and lastEventTime carry the position from one call to the next.
 */
using System.Reflection;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Animation;

public sealed partial class Animator
{
    private void Advance(AnimationClip clip, float delta)
    {
        var time = StateTime + delta;
        // A looping clip of zero length takes the other branch, since subtracting 0 would never
        // end the loop below.
        if (clip.Loop && clip.Length > 0f)
        {
            // With length 1, StateTime 0.9 and delta 0.3, time is 1.2: events up to 1 fire, time
            // becomes 0.2, and the events up to 0.2 follow after sampling.
            while (time >= clip.Length && CurrentClip == clip)
            {
                FireEvents(clip, clip.Length);
                time -= clip.Length;
                // Below zero, so that an event at time 0 fires again in the next round.
                lastEventTime = -1f;
            }
        }
        else
        {
            time = Math.Min(time, clip.Length);
        }
        if (CurrentClip != clip) return;
        StateTime = time;
        // Sampled before the events fire, so handlers find the widgets at the new time.
        Sample(clip, time);
        FireEvents(clip, time);
    }

    private void FireEvents(AnimationClip clip, float upTo)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= lastEventTime || e.Time > upTo) continue;
            lastEventTime = e.Time;
            Dispatch(e);
            // Returns without raising lastEventTime, which by now may belong to the clip the
            // handler started.
            if (CurrentClip != clip || !IsLive) return;
        }
        lastEventTime = Math.Max(lastEventTime, upTo);
    }

    /// <summary>
    /// The first match in list order wins; a null From matches any state. A trigger is used up only
    /// when followed, else it stays set.
    /// </summary>
    private bool FollowTrigger()
    {
        foreach (var t in transitions)
        {
            if (t.Trigger == null || !triggers.Contains(t.Trigger)) continue;
            if (t.From != null && t.From != CurrentState) continue;
            triggers.Remove(t.Trigger);
            Play(t.To);
            return true;
        }
        return false;
    }

    private void FollowExit()
    {
        foreach (var t in transitions)
        {
            if (t.Trigger == null && t.From == CurrentState)
            {
                Play(t.To);
                return;
            }
        }
    }

    private void Dispatch(AnimationEvent e)
    {
        // Iterates a copy, so a handler may add or remove components.
        foreach (var c in Object.Components.ToList())
        {
            var method = AnimationEventMethods.Find(c.GetType(), e.Method);
            if (method == null) continue;
            var args = method.GetParameters().Length == 0 ? null : new[] { e.Argument };
            // DoNotWrapExceptions lets Guard meet the handler's own exception instead of a
            // TargetInvocationException.
            Engine.Guard(() => method.Invoke(c, BindingFlags.DoNotWrapExceptions, null, args, null), c, e.Method);
        }
    }

    private void Sample(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = Target(track.Path);
            if (target == null) continue;
            if (track.SpriteKeys != null)
            {
                if (target.GetComponent<Image>() is { } image) image.Sprite = track.SampleSprite(time);
                continue;
            }
            Write(target, track.Property, track.Sample(time));
        }
    }

    private static void Write(SceneObject target, AnimatedProperty property, float value)
    {
        var r = target.Rect;
        switch (property)
        {
            case AnimatedProperty.PositionX: r.AnchoredPosition = r.AnchoredPosition with { X = value }; break;
            case AnimatedProperty.PositionY: r.AnchoredPosition = r.AnchoredPosition with { Y = value }; break;
            case AnimatedProperty.ScaleX: r.Scale = r.Scale with { X = value }; break;
            case AnimatedProperty.ScaleY: r.Scale = r.Scale with { Y = value }; break;
            case AnimatedProperty.Scale: r.Scale = new System.Numerics.Vector2(value, value); break;
            case AnimatedProperty.Rotation: r.Rotation = value; break;
            case AnimatedProperty.FillAmount:
                if (target.GetComponent<Image>() is { } image) image.FillAmount = value;
                break;
            case AnimatedProperty.Active: target.SetActive(value >= 0.5f); break;
            case AnimatedProperty.Alpha:
                if (target.GetComponent<CanvasGroup>() is { } group) group.Alpha = value;
                else
                {
                    foreach (var c in target.ComponentList)
                    {
                        if (c is Graphic g) g.Alpha = value;
                    }
                }
                break;
        }
    }

    private SceneObject? Target(string path)
    {
        if (path.Length == 0) return Object;
        // A cached object that was destroyed or moved out from under the animator is looked up
        // again, as is a path that found nothing.
        if (targets.TryGetValue(path, out var cached) && cached is { IsDestroyed: false } && IsBelow(cached)) return cached;
        var found = Object.Find(path);
        targets[path] = found;
        return found;
    }

    private bool IsBelow(SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p == Object) return true;
        }
        return false;
    }
}
