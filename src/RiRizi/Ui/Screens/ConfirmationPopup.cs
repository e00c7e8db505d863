using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>A modal question with a yes and a no; both close it, yes after its action. It may show a picture beside the question.</summary>
public sealed class ConfirmationPopup
{
    private const float Width = 620;
    private const float Height = 330;
    private const float Margin = 32;
    private const float ButtonWidth = 170;
    private const float ButtonHeight = 52;
    private const float PictureSize = 140;
    private const float PictureGap = 24;
    private const float HeadingTop = 24;
    private const float HeadingHeight = 40;

    /// <summary>Between the heading, the question and the answers, and between the two answers.</summary>
    private const float Gap = 16;

    private ConfirmationPopup(Node root, Text question, Image? picture, Button yes, Button no)
    {
        Root = root;
        Question = question;
        Picture = picture;
        Yes = yes;
        No = no;
    }

    public Node Root { get; }

    public Text Question { get; }

    public Image? Picture { get; }

    public Button Yes { get; }

    public Button No { get; }

    /// <summary>Adds the popup, hidden and centred on the screen, to <paramref name="parent"/>; add it after what it covers.</summary>
    public static ConfirmationPopup Build(
        Node parent, string name, string heading, string yesName, string noName, bool withPicture = false, string yesLabel = "Yes", string noLabel = "No")
    {
        var centred = ScreenLayout.Centered(Width, Height);
        var offset = parent.ScreenRect;
        // A question holds the days until it is answered.
        var root = parent.Add(new Node(name, centred with { X = centred.X - offset.X, Y = centred.Y - offset.Y }) { Style = Styles.Popup, HoldsTime = true });
        root.AddBehaviour(new PopupSound());
        var column = new ColumnStack(root, Margin, gap: Gap, top: HeadingTop);
        column.Add(new Text(name + "Heading", default, heading)
        {
            Style = Styles.Heading,
            FontSize = 28,
            Align = TextAlign.Center,
        }, HeadingHeight);
        // The answers at the foot, side by side in the middle, each as wide as its label needs; the question between.
        var answers = column.EndRow(ButtonHeight, Gap).MiddlePlaces(AnswerWidth(yesLabel, column.Width), AnswerWidth(noLabel, column.Width));
        Image? picture = null;
        var questionText = new Text(name + "Question", default)
        {
            Style = Styles.Body,
            FontSize = 22,
            Align = withPicture ? TextAlign.Left : TextAlign.Center,
        };
        Text question;
        if (withPicture)
        {
            var beside = column.Row(column.Left, PictureGap);
            picture = beside.Start(new Image(name + "Picture", default) { Style = Styles.Avatar }, PictureSize, PictureSize);
            question = beside.Fill(questionText);
        }
        else
        {
            question = column.Add(questionText, column.Left);
        }
        var yes = root.Add(new Button(yesName, answers[0], yesLabel)
        {
            Style = Styles.Primary,
        });
        var no = root.Add(new Button(noName, answers[1], noLabel)
        {
            Style = Styles.Secondary,
        });
        root.Dismiss = no;
        root.Confirm = yes;
        root.AddBehaviour(new PopupFit(question));
        root.SetActive(false);
        return new ConfirmationPopup(root, question, picture, yes, no);
    }

    /// <summary>An answer's width: the usual one, or wider for a long label, up to half the row.</summary>
    private static float AnswerWidth(string label, float row) =>
        Math.Clamp(TextMetrics.Width(label, Button.LabelSize(ButtonHeight) + 1, bold: true) + (4 * Button.LabelInset), ButtonWidth, (row - Gap) / 2);

    /// <summary>Wires the answers: <paramref name="onYes"/> and <paramref name="onNo"/> run, then the popup closes.</summary>
    public void Answer(Action onYes, Action? onNo = null)
    {
        Yes.Clicked += onYes;
        Yes.Clicked += Close;
        if (onNo is not null)
        {
            No.Clicked += onNo;
        }
        No.Clicked += Close;
    }

    public void Open() => Root.SetActive(true);

    private void Close() => Root.SetActive(false);
}
