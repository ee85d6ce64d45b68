namespace Spirel;

/// <summary>The level maker's panel, which a build with developer tools gives the level generator.</summary>
public interface ILevelMakerPanel
{
    void Init();
}
