using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>The profile screen: who the player is, and the parent of the job, lifestyle, health, housing and relationship windows.</summary>
public sealed class ProfileHandler : Behaviour
{
    public Text Name = null!;
    public Text Job = null!;
    public Text Age = null!;
    public Text RelationshipStatus = null!;
    public Text Family = null!;
    public Node FamilyCaption = null!;
    public Image[] ChildFaces = [];
    private FamilyFaces? faces;
    public Node DayJobWindow = null!;
    public Node DayJobWindow_ConfirmationPopup = null!;
    public Node LifestyleWindow = null!;
    public Node HealthWindow = null!;
    public Node LivingWindow = null!;
    public Node Living_ConfirmationPopup = null!;
    public Node RelationshipWindow = null!;

    /// <summary>The player's card, which a window on a small page covers.</summary>
    public Node Card = null!;

    /// <summary>What lies where the windows open: shown while none is.</summary>
    public Node[] Behind = [];

    private Life.Relationship? shownPartner;
    private Life.Relationship? shownSpouse;
    private Node[]? windows;
    private bool windowOpen;

    private Node[] Windows => windows ??= [DayJobWindow, LifestyleWindow, HealthWindow, LivingWindow, RelationshipWindow];

    // Filled at once when shown, so the texts are never blank until the next thirtieth frame.
    protected override void OnEnable()
    {
        MyUpdate();
        ShowWhatIsFree();
    }

    protected internal override void OnPageResized()
    {
        faces?.Relaid();
        ShowWhatIsFree();
    }

    protected override void Update()
    {
        // A window closes itself, by its button or the Escape key.
        ShowWhatIsFree();
        // A break-up, a new partner or a wedding shows at once; the rest follows every thirtieth frame.
        if (Frame.Count % 30 == 0 || (GameHandler.current is { } game
            && (!ReferenceEquals(game.user.myRelationship, shownPartner) || !ReferenceEquals(RelationshipHandler.Spouse(game), shownSpouse))))
        {
            MyUpdate();
        }
    }

    // The profile opens again without a window or popup left over from last time.
    protected override void OnDisable()
    {
        foreach (var node in new[] { DayJobWindow_ConfirmationPopup, Living_ConfirmationPopup })
        {
            node.SetActive(false);
        }
        foreach (var window in Windows)
        {
            window.SetActive(false);
        }
    }

    /// <summary>Opens one window, closing the others and any confirmation left open.</summary>
    public void OpenWindow(Node window)
    {
        DayJobWindow_ConfirmationPopup.SetActive(false);
        Living_ConfirmationPopup.SetActive(false);
        foreach (var other in Windows)
        {
            if (!ReferenceEquals(other, window))
            {
                other.SetActive(false);
            }
        }
        window.SetActive(true);
        ShowWhatIsFree();
    }

    /// <summary>
    /// Hides what an open window lies over: the feeds behind it always, and the card too where the window takes the
    /// whole width, so nothing shows through and the card's buttons are back when the window closes.
    /// </summary>
    private void ShowWhatIsFree()
    {
        var open = false;
        foreach (var window in Windows)
        {
            open |= window.ActiveSelf;
        }
        foreach (var node in Behind)
        {
            Show(node, !open);
        }
        Show(Card, !open || !ProfileWindowFrame.Compact);
        // What the player just did in the window (a job taken, a move, a partner) shows on the card at once.
        if (windowOpen && !open)
        {
            MyUpdate();
        }
        windowOpen = open;
    }

    private static void Show(Node node, bool shown)
    {
        if (node.ActiveSelf != shown)
        {
            node.SetActive(shown);
        }
    }

    private void MyUpdate()
    {
        if (GameHandler.current is not { } game)
        {
            return;
        }
        var user = game.user;
        Name.Content = user.name;
        Job.Content = user.currentJob.GetJobName();
        Age.Content = StringFormater.AddCommas(user.age);
        shownSpouse = RelationshipHandler.Spouse(game);
        RelationshipStatus.Content = RelationshipHandler.MarriedLine(game) ?? (user.myRelationship is not null ? "In a relationship" : "Single");
        faces ??= new FamilyFaces(Family, ChildFaces);
        faces.Show(game);
        var family = FamilyLine.Children(game, Family);
        Family.Content = family ?? "";
        Show(FamilyCaption, family is not null);
        shownPartner = user.myRelationship;
    }
}
