using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the heirs on offer in a card: a heading, what the life left, the inheritance rule and what it gives, the
/// channel's share, a row for each grown child with its way on, and at the foot a new character, one more way and the
/// turning of the heirs' pages where not every row fits.
/// </summary>
public static class HeirCard
{
    private const float BodySize = 16;
    private const float SmallSize = 15;
    private const float RowHeight = 52;
    private const float PlayWidth = 230;
    private const float FootHeight = 48;
    private const float Between = 12;

    /// <summary>The card's controls: the view to fill and the foot's other button beside the new character's.</summary>
    public sealed record Parts(HeirCardView View, Button Other);

    public static Parts Build(Node card, float pad, float headingSize, string otherName, string otherLabel)
    {
        var column = new ColumnStack(card, pad, gap: 6);
        var width = column.Width;
        column.Add(new Text("HeirHeading", default, "The family goes on") { Style = Styles.Heading, FontSize = headingSize }, TextMetrics.LineBox(headingSize) + 4);
        var view = new HeirCardView
        {
            Intro = column.Add(new Text("HeirIntro", default) { Style = Styles.Muted, FontSize = SmallSize }, 3 * TextMetrics.LineBox(SmallSize)),
        };
        column.Add(new Text("HeirRule", default, Inheritance.Rule) { Style = Styles.Body, FontSize = SmallSize }, WrappedText.Height(Inheritance.Rule, width, SmallSize));
        view.Told = column.Add(new Text("HeirTold", default) { Style = Styles.Value, FontSize = BodySize + 1 }, 2 * TextMetrics.LineBox(BodySize + 1));
        view.Channel = column.Add(new Text("HeirChannel", default) { Style = Styles.Body, FontSize = SmallSize }, 3 * TextMetrics.LineBox(SmallSize));
        column.Gap(4);

        var foot = column.EndRow(FootHeight, Between);
        // The pages' buttons take a third of the foot; they show only when some heir's row does not fit.
        var pageWidth = (foot.Free - (3 * Between)) / 6;
        view.More = foot.End(new Button("HeirMore", default, "More") { Style = Styles.Secondary }, pageWidth);
        view.Earlier = foot.End(new Button("HeirEarlier", default, "Earlier") { Style = Styles.Secondary }, pageWidth);
        view.NewCharacter = foot.Start(new Button("HeirNewCharacter", default, "A new character") { Style = Styles.Secondary }, (foot.Free - Between) / 2);
        var other = foot.Fill(new Button(otherName, default, otherLabel) { Style = Styles.Secondary });
        view.Earlier.Clicked += view.EarlierPage;
        view.More.Clicked += view.LaterPage;
        // A row for every child a life may have; those past the foot stay hidden and the rest show a page of the heirs at a
        // time, so the page's size never changes the tree.
        for (var i = 0; i < Household.MostChildren; i++)
        {
            var row = column.Row(RowHeight, Between);
            view.PlayOnAs.Add(row.Start(new Button($"PlayOnAs{i}", default) { Style = Styles.Primary }, Math.Min(PlayWidth, width / 2)));
            view.HeirLines.Add(row.Fill(new Text($"HeirLine{i}", default) { Style = Styles.Body, FontSize = SmallSize }));
        }
        return new Parts(view, other);
    }
}
