namespace Spirel;

/// <summary>
/// A ring written as 24 characters of 15 degrees each, from left to right as the player sees it, with the middle of the
/// text under the ball: '#' is safe, 'X' is danger and '.' is a gap. A special ring also has 'O', which its kind gives a
/// meaning to, and perhaps 'L', a safe part with a switch on it.
/// </summary>
public sealed class RingPattern
{
    public const int Slots = 24;
    public const char Safe = '#';
    public const char Danger = 'X';
    public const char Gap = '.';
    public const char Special = 'O';
    public const char Switch = 'L';

    private const float SlotAngle = 360f / Slots;

    /// <summary>A longer stretch is cut up, so that a ring breaks into many pieces.</summary>
    private const int MostSlotsInPiece = 4;

    private readonly List<Piece> pieces = [];
    private readonly int mostSlotsInPiece;

    /// <param name="isDense">For rings that stand by the dozen in view: their stretches stay whole, to be drawn in one go.</param>
    public RingPattern(string text, bool isDense = false)
    {
        mostSlotsInPiece = isDense ? Slots / 2 : MostSlotsInPiece;
        if (text.Length != Slots)
        {
            throw new FormatException($"The ring \"{text}\" does not have {Slots} characters.");
        }

        for (int start = 0, end = 0; start < Slots; start = end)
        {
            while (end < Slots && text[end] == text[start])
            {
                end++;
            }

            AddStretch(text[start], start, end - start);
        }
    }

    public IReadOnlyList<Piece> Pieces => pieces;

    public Piece Find(char kind) => pieces.Find(piece => piece.Kind == kind) is { Sweep: > 0 } found
        ? found
        : throw new FormatException($"The ring needs a part '{kind}'.");

    private void AddStretch(char kind, int start, int length)
    {
        for (int left = (length + mostSlotsInPiece - 1) / mostSlotsInPiece; left > 0 && kind != Gap; left--)
        {
            int slots = length / left;
            pieces.Add(new Piece(kind, 360 - (start + slots / 2f) * SlotAngle, slots * SlotAngle));
            (start, length) = (start + slots, length - slots);
        }
    }

    /// <summary>The angle is the turn about the pole of the piece's middle; 180 is under the ball.</summary>
    public readonly record struct Piece(char Kind, float Angle, float Sweep);
}
