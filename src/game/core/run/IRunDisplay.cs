namespace Spirel;

/// <summary>The pieces of the gameplay screens that the ball and the themes write to.</summary>
public interface IRunDisplay
{
    Text scoreText { get; }

    Text levelFrom { get; }

    Text levelTo { get; }

    Text restartPercentage { get; }

    Text newRecord { get; }

    Text levelText { get; }

    Image progression { get; }

    SceneObject bestUI { get; }

    SceneObject progressBar { get; }

    SceneObject bossRibbon { get; }

    SceneObject asmrRibbon { get; }

    Element canvas { get; }
}
