namespace Orlesk.Config.Model;

/// <summary>
/// A row of a sheet. The class is named "CM" and the sheet's name, and has a field for each column, <c>id</c> first; the
/// loader fills them by name.
/// </summary>
public interface IConfigModel
{
    string Id { get; }
}
