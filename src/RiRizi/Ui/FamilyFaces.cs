using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The faces of the children at home at the start of a household line, each as big as its age makes it, and the
/// line's text in the room after them. Without children (or with events off) the line has its whole width.
/// </summary>
public sealed class FamilyFaces(Text line, Image[] faces)
{
    private const float Gap = 3;

    private readonly Dictionary<string, Sprite> sprites = [];
    private LayoutRect laidOut = line.Rect;

    /// <summary>The images, one for each child a life may have, hidden until there are children to show.</summary>
    public static Image[] Build(Node parent, string name)
    {
        var images = new Image[Household.MostChildren];
        for (var i = 0; i < images.Length; i++)
        {
            images[i] = parent.Add(new Image(name + i, default));
            images[i].SetActive(false);
        }
        return images;
    }

    /// <summary>The line has been laid out again: its new place is where the faces start.</summary>
    public void Relaid()
    {
        laidOut = line.Rect;
    }

    /// <summary>Shows the faces of <paramref name="life"/>'s children at home and gives the line what is left.</summary>
    public void Show(Game life)
    {
        var home = LifeEvents.On && laidOut.Width > 0 && laidOut.Height > 0 ? Household.AtHome(life) : null;
        var x = laidOut.X;
        for (var i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            var shown = home is not null && i < home.Count;
            if (shown)
            {
                var age = home![i].AgeOn(life.date);
                // A baby's face is most of the line's height, a teenager's all of it.
                var size = laidOut.Height * (0.7f + (0.3f * Math.Min(age, 18) / 18));
                face.Rect = new LayoutRect(x, laidOut.Y + laidOut.Height - size, size, size);
                face.Sprite = SpriteOf(ChildFace.Id(home[i], life.date));
                x += size + Gap;
            }
            if (face.ActiveSelf != shown)
            {
                face.SetActive(shown);
            }
        }
        line.Rect = laidOut with { X = x, Width = laidOut.Width - (x - laidOut.X) };
    }

    // One sprite per picture, so a face shown again is the same sprite and draws without a change.
    private Sprite SpriteOf(string id)
    {
        if (!sprites.TryGetValue(id, out var sprite))
        {
            sprite = new Sprite(id);
            sprites[id] = sprite;
        }
        return sprite;
    }
}
