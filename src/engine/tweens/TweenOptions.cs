namespace Versewheel.Engine.Tweens;

/// <summary>The settings chained onto a new tween. Setting a callback replaces the one set before.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this a tween eases out quadratically, and a timeline's clock runs evenly.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits before the first pass only.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        /// <summary>Plays this many passes in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looped(int passes = Tween.Forever, LoopKind kind = LoopKind.Restart)
        {
            tween.Loops = passes;
            tween.LoopKind = kind;
            return tween;
        }

        /// <summary>Jumps to the given value at once, even when delayed, and moves back to the present one.</summary>
        public T From()
        {
            tween.SwapEnds();
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale. A timeline decides this for its steps.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Stays alive after it completes, to be restarted or killed later.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Runs when the delay is over, just before the start values are taken.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        /// <summary>Runs on every frame it plays, after the values are written.</summary>
        public T OnStep(Action? callback)
        {
            tween.Stepped = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        public T OnPause(Action? callback)
        {
            tween.Paused = callback;
            return tween;
        }

        /// <summary>Runs when it is killed, as it is after completing unless kept; not when its owner dies.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
