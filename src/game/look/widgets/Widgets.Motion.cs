using Orlesk.Optimization.Brastel.UIKit;
using Orlesk.UI;

namespace Spirel.Look;

// What brings widgets to life. Each call chains, like those that place an element.
public static partial class Widgets
{
    extension<T>(T entity)
        where T : Entity
    {
        /// <summary>Bounces up to its size each time it comes into sight.</summary>
        public T PoppingIn()
        {
            var panel = new TovPanel();
            return entity.With(panel, new WhenInSight(panel.TweenToScale));
        }

        /// <summary>Plays a view from its start each time it comes into sight.</summary>
        public T Appearing(AbstractAnimationView view) => entity.With(view, new WhenInSight(() =>
        {
            Tweens.KillById(view);
            view.Rewind(enableObject: false);
            view.Play(disableObjectOnFinish: false, forward: true);
        }));

        /// <summary>Beats like a heart, to ask for a press.</summary>
        public T Pulsing(float scale = 1.18f) =>
            entity.With(new TovPulse { moveEnabled = false, targetScaleX = scale, targetScaleY = scale });
    }
}
