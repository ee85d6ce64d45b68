/*
 * Records contact and trigger callbacks as prefixed lines of text, and runs optional actions on
 * creation and on update.
 */
namespace Spirel.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
public sealed class Probe(List<string>? journal = null, string prefix = "") : Component, IContactHandler
{
    /// <summary>
    /// Probes that share a journal write into one list, which keeps the order of callbacks across
    /// objects.
    /// </summary>
    public List<string> Heard { get; } = journal ?? [];

    public Action? WhenCreated { get; init; }

    public Action? WhenUpdated { get; init; }

    public void OnContact(Collider other) => Note($"contact {other.Object.Name}");

    public void OnContactEnd(Collider other) => Note($"end {other.Object.Name}");

    public void OnTriggerEnter(Collider other) => Note($"trigger {other.Object.Name}");

    public void Note(string what) => Heard.Add(prefix + what);

    protected override void OnCreate() => WhenCreated?.Invoke();

    protected override void OnUpdate() => WhenUpdated?.Invoke();
}
