/*
 * Shows a balance as text that the caller has already formatted.
 */
namespace Spirel;

public sealed class SoftCurrencyHolder : Component
{
    public required Text Text { get; init; }

    public void UpdateSoftCurrencyText(string text) => Text.Content = text;
}
