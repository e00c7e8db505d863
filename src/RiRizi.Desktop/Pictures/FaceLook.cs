using Raylib_cs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// What a generated face looks like: indexes into the painter's palettes, the disc behind it, how old it is, and for a
/// child, how far it has grown.
/// </summary>
internal readonly record struct FaceLook(
    bool Female, int Skin, int Hair, int HairStyle, Color Backdrop, Color Shirt, AgeBand Age = AgeBand.Young, ChildStage? Child = null);
