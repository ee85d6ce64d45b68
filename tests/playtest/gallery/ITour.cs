namespace Spirel.Playtest;

/// <summary>A walk through one feature's screens. The gallery takes every class that implements this.</summary>
public interface ITour
{
    /// <summary>Begins with the game closed and an empty data folder.</summary>
    void Walk(Driver driver, Action<string> shot);

    /// <summary>False for the developers' screens and the specimen pages, whose words need not be translated.</summary>
    bool IsForPlayers => true;
}
