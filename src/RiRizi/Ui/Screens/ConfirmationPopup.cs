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
        root.Add(new Text(name + "Heading", new LayoutRect(Margin, 24, Width - (2 * Margin), 40), heading)
        {
            Style = Styles.Heading,
            FontSize = 28,
            Align = TextAlign.Center,
        });
        Image? picture = null;
        var textX = Margin;
        if (withPicture)
        {
            picture = root.Add(new Image(name + "Picture", new LayoutRect(Margin, 84, PictureSize, PictureSize)) { Style = Styles.Avatar });
            textX += PictureSize + 24;
        }
        var question = root.Add(new Text(name + "Question", new LayoutRect(textX, 80, Width - Margin - textX, 150))
        {
            Style = Styles.Body,
            FontSize = 22,
            Align = withPicture ? TextAlign.Left : TextAlign.Center,
        });
        var buttonY = Height - Margin - ButtonHeight;
        var yes = root.Add(new Button(yesName, new LayoutRect((Width / 2) - 8 - ButtonWidth, buttonY, ButtonWidth, ButtonHeight), yesLabel)
        {
            Style = Styles.Primary,
        });
        var no = root.Add(new Button(noName, new LayoutRect((Width / 2) + 8, buttonY, ButtonWidth, ButtonHeight), noLabel)
        {
            Style = Styles.Secondary,
        });
        root.Dismiss = no;
        root.Confirm = yes;
        root.SetActive(false);
        return new ConfirmationPopup(root, question, picture, yes, no);
    }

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
