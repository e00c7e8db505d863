using System.Formats.Nrbf;

namespace RiRiziTycoon.Persistence.Nrbf;

/// <summary>What the reader knows of one allowed class: its layout, the range of each field, and its compiled filler if it has one.</summary>
internal sealed record NrbfKnownClass(NrbfTypeLayout Layout, ValueRange[] Ranges, Action<ClassRecord, object, NrbfReader, string[]>? Filler);
