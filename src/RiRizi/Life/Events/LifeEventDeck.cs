/*
 * Builds one shared list of life events, gives it out through All and looks single events up
 * through Find. An event holds no progress of its own: its condition, texts and effects are
 * functions that take the Game, so the same objects serve whichever life is passed in, and what
 * was met or answered before is asked of LifeMemory by id. The group methods create the events
 * through Once and Again, while Milestone, FollowUp and RareOne wrap Once and change how the event
 * is drawn. Sums mostly run through Scaled and Tidy, which tie them to weekly earnings and round
 * them. The follow-ups depend on the ids and the answer positions used in the other groups, so
 * those must change together.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// Every life event the game knows, each tied to the life as it stands (the job, the home, the partner, the age, the
/// channel's size, the debt) and to what the life answered before. Amounts follow the life too, so a surprise means as
/// much to a rich life as to a poor one, and every answer costs something as well as giving something.
/// </summary>
public static class LifeEventDeck
{
    // Built on first use, once the texts below are in place.
    private static readonly Lazy<List<LifeEvent>> Deck = new(Build);

    /// <summary>
    /// The first read runs Build and later reads return that same list. The events in it are shared
    /// between games, so nothing about one particular life may be stored in them.
    /// </summary>
    public static IReadOnlyList<LifeEvent> All => Deck.Value;

    /// <summary>The event of this id, or null for one the game no longer knows.</summary>
    public static LifeEvent? Find(string id)
    {
        // A plain scan in deck order, so with two events of the same id the first would win and
        // the second could not be reached by id. Ids must therefore stay unique across the groups
        // that Build joins, the family ones included.
        foreach (var e in All)
        {
            // The comparison is exact and case-sensitive. LifeMemory is asked by these same ids
            // how often a kind came and what was answered, so renaming an id cuts the event off
            // from what a life has already met under the old one.
            if (e.Id == id)
            {
                // The shared event itself is returned, not a copy made for the life that asks.
                return e;
            }
        }
        // A life can carry an id that the deck does not contain, so callers have to handle null
        // rather than count on a match.
        return null;
    }

    // The life's measures the events are tied to.
    private static long Subs(Game g) => g.RiRizi.Subscribers;
    /// <summary>
    /// Pay from the job alone. Weekly adds the channel's share on top, so use this one only where
    /// the job itself is meant, as overtime does when it pays 0.4 of a week: 500 a week gives 200.
    /// </summary>
    private static double WeekPay(Game g) => g.user.currentJob.GetWeeklyPay();
    /// <summary>
    /// Judged by the pay and not by the job's name: a job that pays 0 counts as having none. This
    /// splits the work events in two, with overtime and the office party on one side and odd_job on
    /// the other, so a life is never eligible for both kinds at once.
    /// </summary>
    private static bool Employed(Game g) => WeekPay(g) > 0;
    /// <summary>
    /// The home's own cost, neither scaled to earnings nor rounded by Tidy. The landlord events
    /// charge it once or doubled, and both first require it to be above zero so that no fee of
    /// nothing is demanded.
    /// </summary>
    private static double Rent(Game g) => g.user.currentHouse.GetCost();
    /// <summary>
    /// The home is recognised by its exact name, which must match the name the house itself
    /// returns. If that name changed, this would turn false and OwnHome would turn true, bringing
    /// the landlord and the gym to a life that still lives with its parents.
    /// </summary>
    private static bool AtParents(Game g) => g.user.currentHouse.GetName() == "Parents Basement";
    /// <summary>
    /// Matched by exact name in the same way as the parents' home. Several events negate it
    /// directly, because noisy neighbours and food stalls suit the basement as well as a rented
    /// home.
    /// </summary>
    private static bool UnderBridge(Game g) => g.user.currentHouse.GetName() == "Under A Bridge";
    /// <summary>
    /// Defined by exclusion: whatever is neither the basement nor the bridge counts as an own home,
    /// so a newly added house qualifies without a change here. It says nothing about rent, which is
    /// why the landlord events check Rent separately.
    /// </summary>
    private static bool OwnHome(Game g) => !AtParents(g) && !UnderBridge(g);
    /// <summary>
    /// The position of the current home in the catalogue, counted from 0. The match is by
    /// reference, so the life must hold the catalogue's own object; an equal but separate house
    /// gives -1, as does one that is not offered. Since -1 fails a test such as "at least 5", an
    /// unknown home gets no rooftop party. The rank depends on the catalogue's order, so reordering
    /// the catalogue moves that threshold.
    /// </summary>
    private static int HomeRank(Game g) => HousingCatalogue.Offered.FindIndex(h => ReferenceEquals(h, g.user.currentHouse));
    /// <summary>
    /// Both the flag and the object are required. Conditions in Love put this first and then read
    /// myRelationship with the null-forgiving operator, which relies on the short-circuit of
    /// &amp;&amp;; testing the relationship before this call could meet a null.
    /// </summary>
    internal static bool Partnered(Game g) => g.user.inRelationship && g.user.myRelationship is not null;
    /// <summary>
    /// Falls back to neutral words when there is no relationship object, so a text can still be
    /// written if the partner is gone by the time it is read. The fallback is lower case because it
    /// usually stands inside a sentence.
    /// </summary>
    internal static string Partner(Game g) => g.user.myRelationship?.significantOther.name ?? "your partner";
    /// <summary>
    /// Strictly below zero: a balance of exactly 0 is not debt and brings no red letter.
    /// </summary>
    private static bool InDebt(Game g) => g.user.money < 0;
    /// <summary>
    /// Read afresh from the life at each call, so an age shown in a text is the age at the moment
    /// of reading. Milestones compare it for equality, while other events use ranges.
    /// </summary>
    private static int Age(Game g) => g.user.age;
    /// <summary>
    /// Guards events whose story needs footage to exist: the power cut asks for at least 1 video,
    /// the broken camera for 3 and the trend for 5.
    /// </summary>
    internal static int Videos(Game g) => g.RiRizi.VideoCount;
    /// <summary>
    /// Tells whether extra filming hours are worth something to this life. Events use it in two
    /// ways: some require it before they can happen, and others look at it inside an answer and
    /// give willpower, experience or happiness in place of Hours when it is false, so that the
    /// answer keeps an upside.
    /// </summary>
    internal static bool Filming(Game g) => LifeEffect.HoursUseful(g);
    /// <summary>
    /// The choice is the position of the answer, counted from 0 in the order the answers are passed
    /// to Once or Again. For "collab", 0 is filming together and 1 is declining. Reordering or
    /// inserting answers in an event that has a follow-up therefore changes which answer the
    /// follow-up reacts to. Passing unlucky: true asks for the losing turn of an answer left to
    /// chance.
    /// </summary>
    private static bool Chose(Game g, string id, int choice, int days, bool? unlucky = null) => LifeMemory.Chose(g, id, choice, days, unlucky);

    /// <summary>
    /// The mean payout per thousand views of a month's draw: three months in four at 1 to 6, one in four at 0.25 to 9
    /// (75 and 24 of the 99 luck draws).
    /// </summary>
    private const double MeanRevenuePerThousand = ((3.5 * 75) + (4.625 * 24)) / 99;

    /// <summary>
    /// What the life earns in a week: its pay and a quarter of the channel's last month, read from the views the save
    /// keeps (those the month gained, at the mean payout), so the stakes of a card do not change with a restart of the
    /// game, after which the month's own revenue is not known until the next first of a month.
    /// </summary>
    private static double Weekly(Game g) =>
        WeekPay(g) + ((g.RiRizi.TotalViews - g.RiRizi.LastMonthTotalViews) / 1000.0 * MeanRevenuePerThousand / 4);

    /// <summary>A sum that means something to this life: a share of what it earns in a week, never below the floor.</summary>
    internal static double Scaled(Game g, double weeks, double floor) => Tidy(Math.Max(floor, Weekly(g) * weeks));

    /// <summary>A sum that weighs on a life in debt: what it earns, or a hundredth of the debt when that is more.</summary>
    private static double DebtScaled(Game g, double weeks, double floor) =>
        Tidy(Math.Max(floor, Math.Max(Weekly(g), -g.user.money / 100) * weeks));

    /// <summary>
    /// Rounds in three steps: whole units below 100, tens below 10,000 and hundreds from there on,
    /// so 1,234 becomes 1,230 and 12,345 becomes 12,300. Math.Round sends exact halves to the even
    /// neighbour, so 125 becomes 120 and not 130. A negative number falls under the first case and
    /// is only rounded to a whole, which is why callers tidy the positive sum and put the minus
    /// sign in front afterwards.
    /// </summary>
    internal static double Tidy(double x) => x < 100 ? Math.Round(x) : x < 10_000 ? Math.Round(x / 10) * 10 : Math.Round(x / 100) * 100;

    /// <summary>
    /// The cast drops the fraction, and the floor wins for small channels: 1% of 12,345 subscribers
    /// is 123, while 1% of 300 is 3 and a floor of 5 lifts it to 5. The result is meant to be
    /// positive. Callers negate it for a loss, and then the floor is the smallest loss instead of
    /// the smallest gain.
    /// </summary>
    internal static long ShareOfSubs(Game g, double share, long floor) => Math.Max(floor, (long)(Subs(g) * share));

    /// <summary>
    /// A certain answer: Odds keeps its default of 1 and Otherwise stays null, so Chancy is false
    /// and the card describes only the one effect. The name is kept this short because the call
    /// opens nearly every answer in the tables below.
    /// </summary>
    internal static LifeEventChoice C(string label, Func<Game, LifeEffect> effect, string outcome) => new(label, effect, outcome);

    /// <summary>An answer left to chance: <paramref name="lucky"/> at <paramref name="odds"/>, else <paramref name="unlucky"/>.</summary>
    internal static LifeEventChoice Odds(
        string label, double odds, Func<Game, LifeEffect> lucky, string outcome, Func<Game, LifeEffect> unlucky, string unluckyOutcome) =>
        new(label, lucky, outcome) { Odds = odds, Otherwise = unlucky, OtherwiseOutcome = unluckyOutcome };

    /// <summary>A kind that happens once a life.</summary>
    private static LifeEvent Once(string id, string title, Func<Game, string> text, Func<Game, bool> when, params LifeEventChoice[] choices) =>
        new(id, title, [text], when, choices);

    /// <summary>A kind that comes back, each time with the next of its texts, never sooner than <paramref name="gap"/> days.</summary>
    private static LifeEvent Again(
        string id, string title, int gap, IReadOnlyList<Func<Game, string>> texts, Func<Game, bool> when, params LifeEventChoice[] choices) =>
        new(id, title, texts, when, choices) { Gap = gap };

    /// <summary>
    /// Wraps fixed strings as functions that ignore the life, so they fit the same list as texts
    /// that quote a name or a sum. The number of strings is also the number of times the kind may
    /// come: adding one allows one more visit, and leaving a single one would turn the kind into a
    /// once-a-life event.
    /// </summary>
    private static IReadOnlyList<Func<Game, string>> Plain(params string[] texts) => Array.ConvertAll(texts, t => (Func<Game, string>)(_ => t));

    /// <summary>
    /// Texts made of an opening and an ending, every pair once, each text differing from the one before in both: the
    /// variants of a kind that comes back often.
    /// </summary>
    private static IReadOnlyList<Func<Game, string>> Mixed(Func<Game, string, string, string> text, string[] firsts, string[] seconds)
    {
        // Ends up holding one text per pair, and that number becomes the most times the kind may
        // come: five openings with four endings give 20 visits. Lengthening either array therefore
        // changes how often the event can return as well as its variety.
        var texts = new List<Func<Game, string>>();
        // One pass over the openings for each ending. Over the passes an opening meets the endings
        // one after another, since its offset grows by one each time, and this is what makes each
        // pair appear exactly once.
        for (var shift = 0; shift < seconds.Length; shift++)
        {
            // The opening moves on at every step and the ending moves with it, so neighbours
            // within a pass differ in both halves as long as there are at least two of each.
            // Swapping the two loops would repeat the same opening several times in a row.
            for (var i = 0; i < firsts.Length; i++)
            {
                // With four openings and three endings the first pass pairs 0-0, 1-1, 2-2, 3-0 and
                // the second starts 0-1, 1-2. The lengths matter where two passes meet: if the
                // number of openings leaves a remainder of 2 when divided by the number of
                // endings, the ending repeats there. Five and three would close a pass on ending 1
                // and open the next on ending 1 as well, so check this when adding a line to
                // either array.
                var (a, b) = (firsts[i], seconds[(i + shift) % seconds.Length]);
                // The function captures a and b, which are new variables in each round, and not i
                // or shift. A for loop shares its counters between rounds, so a function that
                // indexed the arrays later would see their final values and run past the end. The
                // life comes in only when the text is read, so a quoted balance or partner is the
                // current one.
                texts.Add(g => text(g, a, b));
            }
        }
        // The order of this list is the order in which a life meets the texts, because
        // LifeEvent.Text picks by the number of times the kind has come.
        return texts;
    }

    /// <summary><paramref name="count"/> texts that name the year, for a kind that comes at most once a calendar year.</summary>
    private static IReadOnlyList<Func<Game, string>> Yearly(int count, params Func<Game, string>[] texts)
    {
        // Holds the same few functions many times over. The repeats do not read alike, since the
        // functions print the current year or age when called.
        var all = new List<Func<Game, string>>();
        // The count, not the number of different texts, sets how often the kind may come: the
        // birthday party has three texts and room for 80 visits. A count of 1 would make the event
        // a once-a-life one, whatever its gap.
        for (var i = 0; i < count; i++)
        {
            // Cycles through the texts, so three of them are laid out as 0, 1, 2, 0, 1 and so on.
            // At least one text must be passed, because the remainder by a length of 0 throws.
            all.Add(texts[i % texts.Length]);
        }
        // Yearly does not enforce the once-a-year rhythm itself. The caller has to pair it with a
        // gap of Yearlong or Seasonal, or the same year could be named twice.
        return all;
    }

    // Once a calendar year: the texts that name the year or the age never read the same twice.
    private const int Yearlong = 366;

    // Once a season: longer than the season's window of months, shorter than a year, so each year may have its own.
    private const int Seasonal = 300;

    /// <summary>The year whose January and February a winter's November and December lead into.</summary>
    private static int WinterOf(Game g) => g.date.Month >= 11 ? g.date.Year + 1 : g.date.Year;

    /// <summary>
    /// Runs once, when All is first read, and its order is the order of the deck. Only the events
    /// are created here; their conditions, texts and effects run later, against a life. Nothing
    /// called from here may read All or Find while the list is being built, because Lazy throws
    /// when its own factory asks for the value again, and an exception during the build is kept and
    /// thrown again on later reads. The family cards join as ready-made lists, which is where the
    /// internal helpers of this class come in useful.
    /// </summary>
    private static List<LifeEvent> Build() =>
    [
        .. Channel(),
        .. Work(),
        .. Home(),
        .. Love(),
        .. Ageing(),
        .. FollowUps(),
        .. Rare(),
        .. RiRiziTycoon.Life.Family.FamilyCards.All,
        .. RiRiziTycoon.Life.Family.ChildCards.All,
        .. RiRiziTycoon.Life.Family.FamilyPartings.All,
    ];

    /// <summary>
    /// One collaboration text is made per name, in this order, so six names allow six offers in a
    /// life, at least 200 days apart. Inserting a name anywhere but at the end shifts the texts for
    /// lives that are partway through. The field is initialised after Deck, which works because the
    /// deck is not built until it is read.
    /// </summary>
    private static readonly string[] Creators = ["Maya Films", "TechTom", "Granny Games", "The Frying Pan", "Lo-Fi Lars", "Cooking With Kev"];

    /// <summary>
    /// Conditions here mostly look at the channel's size. The two sponsor events split it between
    /// them: energy_drink covers 200 up to 9,999 subscribers and brand_deal takes over at 10,000,
    /// so one life is not eligible for both at once. The camera sale must test for a camera before
    /// the price, since SalePrice returns 0 when there is none and any positive balance would pass.
    /// The follow-ups refer to collab, hater, energy_drink, course, gym and stray_cat by id and
    /// answer position.
    /// </summary>
    private static IEnumerable<LifeEvent> Channel() =>
    [
        Again("collab", "A collaboration offer", 200,
            Array.ConvertAll(Creators, name => (Func<Game, string>)(g =>
                $"{name}, a creator with twice your {FormatSubs(g)} subscribers, wants to film a video with you. It would eat a weekend.")),
            g => Subs(g) >= 1_000,
            C("Film it together", g => new() { Subscribers = ShareOfSubs(g, 0.06, 60), Willpower = -20, Happiness = -10 }, "filmed a collaboration"),
            C("Politely decline", _ => new() { Happiness = 10, Willpower = 5 }, "turned down a collaboration")),
        Again("broken_camera", "The camera hit the floor", 240,
            Plain("Your camera slipped off the shelf mid-take. The lens is cracked and so is your patience.",
                "A gust through the window knocks the tripod flat. The camera lands lens first.",
                "Your camera has started to hum and the picture flickers green."),
            g => Videos(g) >= 3 && Filming(g),
            C("Get it repaired", g => new() { Money = -Scaled(g, 0.5, 120), Willpower = 5 }, "had the camera repaired"),
            Odds("Tape it and carry on", 0.5, _ => new() { Willpower = -10, Hours = 2 }, "taped the camera and it held",
                _ => new() { Willpower = -20, Happiness = -20 }, "taped the camera and lost a day's footage")),
        Again("viral_trend", "A trend is taking off", 120,
            Mixed((_, a, b) => $"Everyone is filming {a} this week. {b}",
                ["the same silly challenge", "a dance with a duck", "their fridge's insides", "one-take recipes"],
                ["Jumping on it could pay off. Or make you cringe forever.", "Your comments are asking when you will.", "It is everywhere, and it is a bit much."]),
            // A trend lifts a channel that has an audience to carry it; a new one's trend video is lost in the crowd.
            g => Videos(g) >= 5 && Subs(g) >= 1_000,
            Odds("Ride the trend", 0.5, _ => new() { ViralNextVideo = true, Happiness = -15, Willpower = -10 }, "rode a viral trend",
                g => new() { Subscribers = -ShareOfSubs(g, 0.01, 5), Happiness = -15, Willpower = -10 }, "jumped on a trend too late"),
            C("Stay true to your style", _ => new() { Experience = 40, Willpower = 10 }, "kept to your own style")),
        Again("fan_letter", "A letter from a fan", 150,
            Mixed((_, a, b) => $"A viewer writes that your videos {a}. {b}",
                ["got them through a hard year", "taught them to cook", "made their commute bearable", "started their own channel", "made their grandad laugh"],
                ["They attached a drawing of you. It is... expressive.", "They ask for a shout-out.", "They signed it with seven hearts.", "It is four pages long."]),
            g => Subs(g) >= 100,
            C("Read it on stream", g => new() { Happiness = 15, Subscribers = ShareOfSubs(g, 0.02, 5), Willpower = -10 }, "read a fan's letter on stream"),
            C("Keep it for yourself", _ => new() { Happiness = 30, Willpower = 10 }, "kept a fan's letter")),
        Again("hater", "A cruel comment", 150,
            Plain("A comment takes your latest video apart, frame by frame. Some of the points are annoyingly fair.",
                "Someone has made a whole video about why yours are bad. It has more views than yours.",
                "A troll has left the same insult under every one of your videos overnight.",
                "A rival creator calls your editing \"a cry for help\" in front of their audience.",
                "A long comment lists every time you said \"basically\". There are many."),
            g => Subs(g) >= 500,
            Odds("Fire back", 0.5, g => new() { Subscribers = ShareOfSubs(g, 0.01, 5), Happiness = 15, Willpower = -10 }, "fired back and the fans cheered",
                g => new() { Subscribers = -ShareOfSubs(g, 0.01, 5), Happiness = -15, Willpower = -10 }, "fired back and it went badly"),
            C("Learn from it", _ => new() { Experience = 50, Happiness = -20 }, "learned from a harsh comment"),
            C("Log off for the night", _ => new() { Willpower = 10, Experience = -10 }, "logged off after a cruel comment")),
        Again("brand_deal", "A brand deal", 120,
            Mixed((g, a, b) => $"{a} wants sixty seconds at the start of your next video and offers {FormatMoney(SponsorPay(g))}. {b}",
                ["A gadget brand", "A mattress company", "A meal-kit start-up", "A language app"],
                ["The product is fine.", "You have never used it.", "Your viewers have opinions about sponsors."]),
            g => Subs(g) >= 10_000,
            Odds("Take the deal", 0.75, g => new() { Money = SponsorPay(g), Sponsor = true, Willpower = -5 }, "took a brand deal",
                g => new() { Money = SponsorPay(g), Sponsor = true, Willpower = -5, Subscribers = -ShareOfSubs(g, 0.02, 20) }, "took a brand deal and the viewers minded"),
            C("Keep the channel ad-free", g => new() { Subscribers = ShareOfSubs(g, 0.005, 10), Happiness = 10 }, "kept the channel ad-free")),
        Again("energy_drink", "A tiny sponsor", 180,
            Plain("An energy drink start-up offers a crate of cans and a little cash for a shout-out.",
                "A sock company with a logo of a winking sock offers cash for a mention.",
                "A phone case maker offers a few dollars a click for a link in your description."),
            g => Subs(g) is >= 200 and < 10_000,
            C("Give the shout-out", g => new() { Money = Tidy(Math.Max(50, Subs(g) * 0.2)), Sponsor = true, Subscribers = -ShareOfSubs(g, 0.01, 2) }, "did a sponsored shout-out"),
            C("Decline", _ => new() { Happiness = 10 }, "declined a small sponsor")),
        Again("editor_sick", "Your editor is ill", 240,
            Plain("Your editor calls in sick with a voice like gravel. The queue will not edit itself.",
                "Your editor's child has chickenpox, and now so does your editor.",
                "Your editor sprained a wrist at climbing and cannot hold a mouse."),
            g => g.RiRizi.GetEquipment().Editor1 is not null,
            C("Edit all night yourself", _ => new() { Hours = 6, Willpower = -20, Happiness = -10 }, "covered for a sick editor"),
            Odds("Send soup and wait", 0.5, _ => new() { Happiness = 5 }, "sent soup and the editor was back the next day",
                _ => new() { Happiness = 5, EditorAwayDays = 7 }, "sent soup and the editor was off a week")),
        Again("camera_sale", "A shop closes down", Yearlong,
            Plain("The camera shop round the corner is closing and selling off its stock at 40% off.",
                "A studio that went bust is selling its kit at 40% off.",
                "A neighbour who gave up filming sells you a camera, barely used, for 40% off."),
            g => LifeEffect.CheapestCamera(g) is not null && g.user.money > SalePrice(g),
            C("Buy the camera", g => new() { Money = -SalePrice(g), FreeCamera = true }, "bought a camera at 40% off"),
            C("Keep the money", _ => new() { Willpower = 5 }, "walked past a camera sale")),
        Again("power_cut", "The power goes out", 200,
            Plain("The lights die halfway through a render. Somewhere a backup drive sighs.",
                "A storm takes the power out for the evening. Your laptop has 20% left.",
                "The whole street is dark: someone dug through a cable.",
                "The fuse blows the moment the kettle and the lights are on together."),
            g => Videos(g) >= 1 && Filming(g),
            C("Wait it out", _ => new() { Willpower = -10, Happiness = 10 }, "waited out a power cut"),
            C("Work from a café", g => new() { Money = -Scaled(g, 0.05, 15), Hours = 3, Happiness = -5 }, "worked from a café in a power cut")),
        Again("all_nighter", "The idea at 3 a.m.", 150,
            Mixed((_, a, b) => $"You wake at three with {a}. {b}",
                ["a perfect video idea", "a title that writes itself", "the fix for last week's edit", "a joke that has to be filmed", "a thumbnail in your head"],
                ["Sleep is also a perfect idea.", "The bed is very warm.", "Tomorrow is a long day.", "The neighbours are asleep."]),
            Filming,
            C("Get up and film", _ => new() { Hours = 5, Willpower = -15, Happiness = -5 }, "filmed through the night"),
            C("Write it down and sleep", _ => new() { Willpower = 5, Experience = 10 }, "wrote down a midnight idea")),
        Once("course", "A filmmaking course",
            g => $"An online masterclass in filmmaking is on sale for {FormatMoney(CoursePrice(g))}. It ends in a certificate.",
            g => g.user.RiRiziSkillLevel < 60 && g.user.money > CoursePrice(g),
            C("Enrol", g => new() { Money = -CoursePrice(g), Experience = 120, Willpower = -10 }, "took a filmmaking course"),
            C("Watch free tutorials", _ => new() { Experience = 25, Willpower = 5 }, "learned from free tutorials")),
        Once("gym", "A gym opens next door",
            g => $"A gym opened next door with a first month for {FormatMoney(Scaled(g, 0.1, 40))}. Your back has opinions about your chair.",
            g => g.user.weekdayExercise < 2 && OwnHome(g),
            C("Sign up", g => new() { Money = -Scaled(g, 0.1, 40), Willpower = 20, Happiness = -5 }, "joined a gym"),
            C("Walk past it", _ => new() { Happiness = 5, Willpower = -5 }, "walked past the new gym")),
        Once("stray_cat", "A cat adopts you",
            _ => "A skinny cat has decided your doorstep is home. It has already appeared in three of your takes.",
            OwnHome,
            C("Keep the cat", g => new() { Money = -Scaled(g, 0.1, 40), Happiness = 40, Subscribers = 10 }, "adopted a cat"),
            C("Find it a home", _ => new() { Happiness = -5, Willpower = 5 }, "found a stray cat a home")),
    ];

    /// <summary>
    /// Pay decides between overtime and odd_job, and a negative balance brings the red letter. That
    /// letter uses DebtScaled so that its sums matter in a deep hole: with 300 earned a week and a
    /// balance of -50,000, the base is 500, a hundredth of the debt, and cutting back brings in
    /// 250. In tax_refund the text and the first answer must use the same weeks and floor, and the
    /// treat uses half of both. The second answer of burnout leads to a follow-up when it goes
    /// wrong.
    /// </summary>
    private static IEnumerable<LifeEvent> Work() =>
    [
        Again("overtime", "Overtime at work", 90,
            Mixed((g, a, b) => $"Your boss at the {g.user.currentJob.GetJobName()} job asks you to cover {a}. {b}",
                ["this weekend", "a colleague's shift", "inventory day", "a Saturday rush", "a late evening"],
                ["The pay is good.", "Your edit queue is long.", "You were going to sleep in.", "Nobody else said yes."]),
            Employed,
            C("Take the money", g => new() { Money = Tidy(WeekPay(g) * 0.4), Willpower = -15, Happiness = -5 }, "worked overtime"),
            C("Protect your weekend", g => Filming(g) ? new() { Hours = 4, Happiness = 5 } : new() { Happiness = 15 }, "kept the weekend")),
        Again("office_party", "The office party", 300,
            Plain("Your workplace throws a party. Karaoke is involved. Your coworkers have phones.",
                "It is the end-of-year party, fancy dress this time. The theme is \"the future\".",
                "A coworker is leaving and there is cake, speeches and a lot of hugging.",
                "The boss hired a bowling alley for the team. Attendance is \"optional\"."),
            Employed,
            C("Join in", g => new() { Happiness = 25, Willpower = -10, Money = -Scaled(g, 0.02, 10) }, "went to the office party"),
            C("Slip out early", g => Filming(g) ? new() { Hours = 2, Happiness = -10 } : new() { Willpower = 5, Happiness = -10 }, "slipped out of the office party")),
        Again("odd_job", "A neighbour needs hands", 60,
            Mixed((_, a, b) => $"A neighbour {a} and offers cash for a day of help. {b}",
                ["is moving house", "is painting the fence", "is clearing a garage", "is building a shed", "is laying a patio"],
                ["It is heavy work.", "It looks like rain.", "They make good sandwiches.", "It starts at seven."]),
            g => !Employed(g),
            C("Lend a hand", g => new() { Money = Scaled(g, 0.2, 80), Willpower = -15 }, "helped a neighbour for cash"),
            C("Point them elsewhere", _ => new() { Willpower = 5 }, "sent the neighbour elsewhere")),
        Again("burnout", "Running on fumes", 180,
            Plain("You stared at the timeline for an hour and made no cut. Your body is asking for a break.",
                "You put salt in your coffee and did not notice until the second cup.",
                "You fell asleep at the desk and woke with the keyboard printed on your cheek.",
                "Everything takes twice as long and you cannot say why."),
            g => g.user.perseverance < 40,
            C("Take two days off", _ => new() { DaysOff = 2, Willpower = 10 }, "took two days off to recover"),
            Odds("Push through", 0.6, g => Filming(g) ? new() { Willpower = -15, Hours = 6 } : new() { Willpower = -15, Experience = 20 }, "pushed through the burnout",
                _ => new() { Willpower = -25, Happiness = -20 }, "pushed through and crashed")),
        Again("debt_letter", "Red ink", 120,
            Mixed((g, a, b) => $"{a}: your balance stands at {FormatMoney(g.user.money)}. {b}",
                ["A letter in red ink", "A call from the bank", "A reminder, the third"],
                ["It mentions \"next steps\".", "It is polite, for now.", "It has a bold font."]),
            InDebt,
            C("Cut back hard", g => new() { Money = DebtScaled(g, 0.5, 100), Happiness = -30, Experience = -20 }, "cut back to pay down debt"),
            C("Sell some old things", g => new() { Money = DebtScaled(g, 0.25, 50), Willpower = -15 }, "sold old things to pay down debt"),
            Odds("Put it in a drawer", 0.5, _ => new() { Happiness = 5 }, "hid the letter and heard no more",
                g => new() { Money = -DebtScaled(g, 0.25, 50), Happiness = -20 }, "hid the letter and a collector called")),
        Again("tax_refund", "A tax refund", Yearlong,
            Yearly(40, g => $"The tax office says you overpaid in {g.date.Year - 1}. A refund of {FormatMoney(Scaled(g, 0.6, 100))} is on its way."),
            g => g.user.lifetimeEarnings >= 5_000,
            C("Save it", g => new() { Money = Scaled(g, 0.6, 100), Happiness = -5 }, "saved a tax refund"),
            C("Treat yourself", g => new() { Money = Scaled(g, 0.3, 50), Happiness = 30, Willpower = 5 }, "spent half a tax refund on a treat")),
        Once("scratch_card", "A scratch card",
            _ => "A scratch card lies on the pavement, already scratched: twenty dollars. The owner's name is on the back.",
            _ => true,
            C("Keep it", _ => new() { Money = 20, Happiness = -10 }, "kept a found scratch card"),
            C("Return it", _ => new() { Happiness = 15 }, "returned a found scratch card")),
    ];

    /// <summary>
    /// Split by where the life sleeps. The family dinner needs the parents' home, the kind stranger
    /// needs the bridge, and the visit and the landlord need a home that is neither; the neighbours
    /// and the food stall only rule out the bridge. The landlord's fee is the real rent and not a
    /// scaled sum, and refusing it, the second answer, opens the way to rent_trouble when the odds
    /// go against the player.
    /// </summary>
    private static IEnumerable<LifeEvent> Home() =>
    [
        Again("family_visit", "Family visit", 150,
            Mixed((_, a, b) => $"{a} in town for the weekend and would love to see you. {b}",
                ["Your family is", "Your cousins are", "Your parents are", "Your little brother is", "Your godmother is"],
                ["The edit queue would not.", "They want the grand tour.", "They have heard about the channel.", "They are bringing the dog."]),
            OwnHome,
            C("Show them around", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 40, Willpower = -5 }, "spent the weekend with family"),
            C("Say you are busy", g => Filming(g) ? new() { Happiness = -20, Hours = 5 } : new() { Happiness = -20, Willpower = 10 }, "stayed home instead of seeing family")),
        Again("neighbours", "Next door", 120,
            Mixed((_, a, b) => $"Your neighbours {a} {b}",
                ["are having a party", "are drilling", "have bought a drum kit", "have a new puppy", "are learning the trumpet"],
                ["tonight.", "all weekend.", "right behind your desk.", "and the walls are thin."]),
            g => !UnderBridge(g),
            C("Put on headphones", g => Filming(g) ? new() { Hours = 2, Willpower = -15 } : new() { Willpower = -15, Experience = 10 }, "worked on through the neighbours' noise"),
            Odds("Knock and ask nicely", 0.5, _ => new() { Happiness = 15 }, "asked the neighbours nicely and they were kind",
                _ => new() { Happiness = -20, Willpower = -5 }, "asked the neighbours nicely and it went badly")),
        Again("street_food", "Something new on the corner", 120,
            Mixed((_, a, b) => $"{a} has opened on your corner. {b}",
                ["A dumpling stall", "A taco truck", "A night market", "A tiny ramen bar", "A waffle van"],
                ["The queue goes round the block.", "It smells like a dare.", "Your viewers keep asking about it.", "It is open till two."]),
            g => !UnderBridge(g),
            C("Treat yourself", g => new() { Money = -Scaled(g, 0.05, 10), Happiness = 25 }, "treated yourself at a new food stall"),
            C("Film a review", g => new() { Money = -Scaled(g, 0.05, 10), Experience = 25, Willpower = -15 }, "filmed a review of a new food stall")),
        Again("rent_rise", "A letter from the landlord", Yearlong,
            Plain("Your landlord wants a one-off \"maintenance fee\" of a month's rent, or there will be trouble.",
                "Your landlord says the building needs a new roof, and you are paying a month's rent towards it.",
                "Your landlord asks a month's rent for \"the new security system\". It is a doorbell."),
            g => Rent(g) > 0 && OwnHome(g),
            C("Pay the fee", g => new() { Money = -Rent(g), Willpower = 5 }, "paid the landlord's fee"),
            Odds("Refuse to pay", 0.5, _ => new() { Willpower = -10 }, "refused the fee and the landlord let it go",
                _ => new() { Willpower = -10, Happiness = -10 }, "refused the fee and the landlord swore revenge")),
        Again("basement_dinner", "Family dinner", 120,
            Plain("Your parents cooked a huge dinner and want to hear all about this \"video thing\" of yours.",
                "Your mother wants to know when you will get \"a real job\", over lasagne.",
                "Your father has watched one of your videos and has notes.",
                "Grandma is visiting and wants to be in a video."),
            AtParents,
            C("Tell them everything", _ => new() { Happiness = 25, Willpower = -10 }, "told the family about the channel"),
            C("Eat and run back downstairs", g => Filming(g) ? new() { Hours = 3, Happiness = -15 } : new() { Willpower = 5, Happiness = -15 }, "ate fast and went back downstairs")),
        Again("bridge_blanket", "A kind stranger", 90,
            Plain("A stranger stops under the bridge with a thermos of soup and a spare blanket.",
                "A charity van hands out hot meals and asks if you need a bed tonight.",
                "Another sleeper under the bridge shares a tip about a warm library."),
            UnderBridge,
            C("Accept gratefully", _ => new() { Happiness = 35, Willpower = 10, Experience = -5 }, "accepted a stranger's kindness"),
            C("Film a video about it", _ => new() { Experience = 30, Subscribers = 15, Happiness = -10 }, "made a video about life under the bridge")),
        Again("rooftop_party", "A rooftop party", 300,
            Plain("Your neighbours in the building throw a rooftop party. Half of them are influencers.",
                "The building's summer party has a DJ, a pool and a photographer.",
                "A neighbour launches a perfume on the roof. Everyone is filming everyone."),
            g => HomeRank(g) >= 5,
            C("Network all night", g => new() { Subscribers = ShareOfSubs(g, 0.02, 50), Willpower = -20 }, "networked at a rooftop party"),
            C("Enjoy the view", _ => new() { Happiness = 30, Experience = -10 }, "enjoyed a rooftop party")),
    ];

    /// <summary>
    /// Conditions call Partnered first, which makes the later reads of the relationship safe from
    /// null. A row starts while the strength is below 1.2 times the happiness threshold, so with a
    /// threshold of 100 it can come from just under 120, before the threshold itself is crossed.
    /// The weekend away asks for more than twice its price in the bank: at the lowest price of 150
    /// the life must hold over 300. The blind date looks only at the relationship flag.
    /// </summary>
    private static IEnumerable<LifeEvent> Love() =>
    [
        Again("anniversary", "An anniversary", Yearlong,
            Yearly(40, g => $"It is {g.date.Year} and {Partner(g)} remembers the day you met. Did you?"),
            g => Partnered(g) && g.user.myRelationship!.RelationshipAge >= 0.4f,
            C("Plan a surprise", g => new() { Money = -Scaled(g, 0.3, 90), Strength = 90, Happiness = 20 }, "planned an anniversary surprise"),
            C("A heartfelt card", _ => new() { Strength = 25, Willpower = -5 }, "wrote an anniversary card"),
            Odds("Pretend you did", 0.5, _ => new() { Willpower = 5 }, "bluffed through an anniversary",
                _ => new() { Strength = -60, Happiness = -20 }, "forgot the anniversary and was found out")),
        Again("argument", "A row at home", 120,
            // The texts start with the partner's name.
            Array.ConvertAll(ArgumentTexts, t => (Func<Game, string>)(g => Partner(g) + " " + t)),
            g => Partnered(g) && g.user.myRelationship!.Strength < g.user.myRelationship.happinessThreshold * 1.2f,
            C("Close the laptop and talk", _ => new() { Strength = 60, Willpower = -10 }, "talked it through with your partner"),
            C("Promise to do better later", _ => new() { Strength = -40, Willpower = 10 }, "put off a talk with your partner")),
        Again("weekend_trip", "A weekend away", 200,
            Mixed((g, a, b) => $"{Partner(g)} found {a} for two nights. {b}",
                ["a cabin by a lake", "a cheap city break", "a room above a bakery", "a tent on a hill"],
                ["It is this weekend.", "It is non-refundable.", "They already packed."]),
            g => Partnered(g) && g.user.money > Scaled(g, 0.4, 150) * 2,
            C("Pack the bags", g => new() { Money = -Scaled(g, 0.4, 150), Strength = 70, Happiness = 30, DaysOff = 2 }, "went away for a weekend"),
            C("Maybe next month", _ => new() { Strength = -20, Willpower = 5 }, "stayed home instead of going away")),
        Again("blind_date", "A blind date", 150,
            Plain("A friend swears they know someone perfect for you. Dinner, Friday, no excuses.",
                "Your cousin has set you up with \"a very nice person from work\".",
                "A dating app matches you with someone who has watched your videos.",
                "A friend's party has one empty seat, next to someone they think you would like."),
            g => !g.user.inRelationship,
            Odds("Go along", 0.5, g => new() { Money = -Scaled(g, 0.1, 40), Happiness = 35 }, "went on a blind date and had a lovely time",
                g => new() { Money = -Scaled(g, 0.1, 40), Happiness = -10 }, "went on a blind date that went nowhere"),
            C("Stay in", g => Filming(g) ? new() { Hours = 3, Happiness = -15 } : new() { Willpower = 5, Happiness = -15 }, "skipped a blind date")),
    ];

    /// <summary>
    /// Each line continues a sentence that begins with the partner's name and a space, so it has to
    /// start with a verb in the third person and a small letter. Four lines allow four rows in a
    /// life, at least 120 days apart. Like the creators' names, the array is filled after Deck is
    /// declared and read only when the deck is built.
    /// </summary>
    private static readonly string[] ArgumentTexts =
    [
        "says you love your subscribers more than them. It stings because it might be true.",
        "found you editing at the dinner table again.",
        "wants a holiday where you do not film anything. Anything.",
        "asks why the ring light is in the bedroom.",
    ];

    /// <summary>
    /// Seasonal events work because the gap of 300 days is longer than their window and shorter
    /// than a year. The flu's window crosses the new year, so its month test joins the two ends
    /// with "or", and the text takes its years from WinterOf: December 2029 and January 2030 both
    /// read 2029-30, the second year padded to two digits. The yearly events use the longer gap, so
    /// that a calendar year or an age is not named twice. Milestones test one exact age, while the
    /// once-only events use wider ranges.
    /// </summary>
    private static IEnumerable<LifeEvent> Ageing() =>
    [
        Again("birthday_party", "Party in your honour", Yearlong,
            Yearly(80, g => $"Your friends want to throw you a party for turning {Age(g)}.",
                g => $"{Age(g)} today! Someone has booked a bowling lane in your name.",
                g => $"A cake with {Age(g)} candles is on its way, and so are your friends."),
            g => Age(g) >= 19,
            C("Party!", g => new() { Money = -Scaled(g, 0.15, 50), Happiness = 45, Willpower = -5 }, "had a birthday party"),
            C("A quiet night in", _ => new() { Happiness = -10, Willpower = 5 }, "kept the birthday quiet")),
        Again("new_year", "A new year", Seasonal,
            Yearly(80, g => $"It is {g.date.Year}, and everyone is making resolutions. What is yours?"),
            g => g.date.Month <= 2,
            C("Film every week", _ => new() { Experience = 40, Willpower = -20 }, "resolved to film every week"),
            C("Get fit", g => new() { Money = -Scaled(g, 0.1, 30), Willpower = 15, Happiness = -10 }, "resolved to get fit"),
            C("Resolve nothing", _ => new() { Happiness = 10, Experience = -10 }, "resolved nothing at all")),
        Again("summer_house", "A summer by the sea", Seasonal,
            Yearly(80, g => $"Summer {g.date.Year}: your friends are renting a house by the sea for a week and have a bed for you."),
            g => g.date.Month is >= 6 and <= 8 && !UnderBridge(g) && g.user.money > Scaled(g, 0.5, 100),
            C("Go for the week", g => new() { Money = -Scaled(g, 0.5, 100), DaysOff = 5, Happiness = 40 }, "spent a week by the sea"),
            C("Stay and work", g => Filming(g) ? new() { Hours = 5, Happiness = -15 } : new() { Experience = 20, Happiness = -15 }, "stayed home for the summer")),
        Again("winter_flu", "Flu season", Seasonal,
            // A winter runs from November to February, and is named by both its years.
            Yearly(80, g => $"Winter {WinterOf(g) - 1}-{WinterOf(g) % 100:00}: a flu is going round, and your throat has started to scratch."),
            g => g.date.Month is >= 11 or <= 2,
            C("Rest two days", _ => new() { DaysOff = 2, Willpower = 5 }, "rested through the flu"),
            Odds("Work through it", 0.5, _ => new() { Willpower = -5, Experience = 10 }, "shook off the flu",
                _ => new() { Willpower = -25, Happiness = -20 }, "worked through the flu and got worse")),
        Again("channel_birthday", "The channel's birthday", Yearlong,
            Yearly(80, g => $"In {g.date.Year} your channel turns another year older. Your viewers want a celebration."),
            g => Videos(g) >= 1 && Calendar.DaysBetween(Game.FirstDay, g.date) >= 365,
            C("Do a birthday stream", g => new() { Subscribers = ShareOfSubs(g, 0.01, 5), Willpower = -15 }, "streamed the channel's birthday"),
            C("Let it pass quietly", _ => new() { Happiness = 10, Experience = -10 }, "let the channel's birthday pass")),
        Milestone("turning_21", 21, "Twenty-one", "You are twenty-one. Your friends are going out, and the first round is on the birthday person.",
            C("Buy the round", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 40, Willpower = -10 }, "bought the round at twenty-one"),
            C("Film the night instead", _ => new() { Experience = 30, Happiness = -10 }, "filmed your twenty-first")),
        Milestone("quarter_life", 25, "A quarter of the way", "Twenty-five. A school friend bought a house; another runs a company. You have a channel.",
            C("Double down on the channel", _ => new() { Experience = 60, Willpower = -15, Happiness = -10 }, "doubled down at twenty-five"),
            C("Call them and catch up", g => new() { Money = -Scaled(g, 0.05, 20), Happiness = 30 }, "caught up with old friends at twenty-five")),
        Milestone("turning_30", 30, "Thirty", "Thirty. Your knees make a noise when you stand up to film.",
            C("Throw a big party", g => new() { Money = -Scaled(g, 0.5, 150), Happiness = 50 }, "threw a party for thirty"),
            C("Make a video about it", g => new() { Subscribers = ShareOfSubs(g, 0.01, 20), Experience = 30, Willpower = -10 }, "made a video about turning thirty")),
        Milestone("turning_35", 35, "Halfway to seventy", "Thirty-five. A doctor suggests a check-up, \"just to be safe\".",
            C("Get the full check-up", g => new() { Money = -Scaled(g, 0.3, 100), Willpower = 15, DaysOff = 1 }, "had a check-up at thirty-five"),
            C("Feel fine, skip it", _ => new() { Happiness = 10, Willpower = -5 }, "skipped a check-up at thirty-five")),
        Milestone("turning_40", 40, "Forty", "Forty. Your younger viewers call you \"the dad of the internet\".",
            C("Lean into it", g => new() { Subscribers = ShareOfSubs(g, 0.02, 20), Happiness = -10 }, "leaned into being forty on camera"),
            C("Book a quiet holiday", g => new() { Money = -Scaled(g, 1, 300), DaysOff = 3, Happiness = 40 }, "went away for forty")),
        Milestone("turning_50", 50, "Fifty", "Fifty. An old colleague asks you to speak at a school's careers day.",
            C("Give the talk", _ => new() { Experience = 40, Willpower = -15, Happiness = 20 }, "spoke at a careers day at fifty"),
            C("Send a video instead", g => new() { Subscribers = ShareOfSubs(g, 0.005, 10), Happiness = -5 }, "sent a video to a careers day")),
        Milestone("turning_65", 65, "Sixty-five", "Sixty-five. Your friends are retiring and ask when you will.",
            C("Slow down a little", _ => new() { DaysOff = 5, Willpower = 20, Experience = -20 }, "slowed down at sixty-five"),
            C("Never", _ => new() { Experience = 40, Willpower = -20 }, "refused to slow down at sixty-five")),
        Once("old_friend", "An old friend calls",
            _ => "A friend from school calls out of nowhere. They watch every video, they say, and they miss you.",
            g => Age(g) >= 28,
            C("Meet for coffee", g => new() { Money = -Scaled(g, 0.05, 10), Happiness = 35, Willpower = -5 }, "met an old friend"),
            C("Promise to call back", _ => new() { Happiness = -10, Willpower = 5 }, "let an old friend's call slide")),
        Once("friend_wedding", "A friend's wedding",
            _ => "Your oldest friend is getting married and wants you to film it. For free, naturally.",
            g => Age(g) is >= 24 and <= 45,
            C("Film the wedding", _ => new() { Experience = 45, Happiness = 10, Willpower = -20 }, "filmed a friend's wedding"),
            C("Just be a guest", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 30 }, "went to a friend's wedding")),
        Once("midlife", "Is this all there is?",
            _ => "You caught yourself looking at motorbikes. And sports cars. And a ukulele.",
            g => Age(g) is >= 38 and <= 52,
            C("Buy the motorbike", g => new() { Money = -Scaled(g, 3, 900), Happiness = 60 }, "bought a motorbike"),
            C("Learn the ukulele", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 20, Willpower = -10 }, "took up the ukulele"),
            C("Make a video about it", g => new() { Experience = 40, Subscribers = ShareOfSubs(g, 0.01, 25), Happiness = -15 }, "made a video about a midlife crisis")),
        Again("doctor", "The doctor's advice", Yearlong,
            Plain("Your doctor frowns at the blood pressure reading and says the word \"slow\" several times.",
                "Your doctor says your back is \"that of a much older creator\".",
                "Your doctor says your eyes need a rest from screens. Whole days of it."),
            g => Age(g) >= 34,
            C("Take a week off", _ => new() { DaysOff = 5, Willpower = 15 }, "took a week's rest on doctor's orders"),
            Odds("Nod and carry on", 0.6, _ => new() { Willpower = -10, Experience = 20 }, "ignored the doctor's advice",
                _ => new() { Willpower = -30, Happiness = -30 }, "ignored the doctor and paid for it")),
        Once("inheritance", "A distant aunt",
            g => $"A great-aunt you met once has left you her collection of porcelain frogs, and {FormatMoney(Scaled(g, 1, 500))}.",
            g => Age(g) >= 26,
            C("Keep the frogs", g => new() { Money = Scaled(g, 1, 500), Happiness = 10, Willpower = -5 }, "inherited a great-aunt's porcelain frogs"),
            C("Sell the frogs", g => new() { Money = Scaled(g, 1.8, 900), Happiness = -15 }, "sold a great-aunt's porcelain frogs")),
        Once("young_filmers", "The neighbours' kids",
            _ => "The kids next door want to learn how to make videos. They are loud, keen and surprisingly good.",
            g => Age(g) >= 32 && OwnHome(g),
            C("Teach them", _ => new() { Happiness = 30, Experience = 20, Willpower = -20 }, "taught the neighbours' kids to film"),
            C("Lend them a tripod", _ => new() { Happiness = 5, Willpower = 5 }, "lent the kids a tripod")),
    ];

    /// <summary>
    /// The condition holds only while the age is exactly this one, so the event has a single year
    /// in which it can come and is out of reach after that. Once makes the event with its one text,
    /// and the with expression then copies it with a different Draw, leaving the rest as it was.
    /// </summary>
    private static LifeEvent Milestone(string id, int age, string title, string text, params LifeEventChoice[] choices) =>
        Once(id, title, _ => text, g => Age(g) == age, choices) with { Draw = LifeEventDraw.Milestone };

    /// <summary>
    /// Each condition asks LifeMemory about an earlier answer by id and position, so rent_trouble
    /// wants answer 1 of rent_rise, refusing, with the unlucky turn. Some also test the life again,
    /// because it may have changed since: the landlord's revenge needs a home that still has rent
    /// to pay. The doubled fee is computed in the text and again in the answer, so with a rent of
    /// 400 both must say 800. These events come once a life even where the kind they follow can
    /// return.
    /// </summary>
    private static IEnumerable<LifeEvent> FollowUps() =>
    [
        FollowUp("cat_camera", "stray_cat", "The cat strikes",
            _ => "The cat you took in has knocked your camera off the desk. It sits beside the pieces, looking proud.",
            g => Chose(g, "stray_cat", 0, 45) && Videos(g) >= 1,
            C("Pay for the repair", g => new() { Money = -CatRepair(g), Happiness = -5 }, "paid to fix what the cat broke"),
            Odds("Film the cat's crime", 0.3, g => new() { Subscribers = ShareOfSubs(g, 0.03, 30), Experience = 20, Willpower = -10 }, "filmed the cat's crime and it took off",
                _ => new() { Experience = 10, Willpower = -10, Happiness = -10 }, "filmed the cat's crime to little notice")),
        FollowUp("course_job", "course", "Your certificate pays off",
            g => $"A studio saw your course certificate and offers paid weekend work filming events: {FormatMoney(Scaled(g, 1.5, 400))}.",
            g => Chose(g, "course", 0, 60),
            C("Take the work", g => new() { Money = Scaled(g, 1.5, 400), Experience = 30, Willpower = -25 }, "filmed events for a studio"),
            C("Keep your weekends", g => Filming(g) ? new() { Hours = 4, Happiness = 10 } : new() { Happiness = 15 }, "turned down the studio's work")),
        FollowUp("collab_grudge", "collab", "A creator remembers",
            g => $"The creator you turned down now jokes in every video that you are \"too big for collabs\". Their {FormatSubs(g)}-strong audience laughs.",
            g => Chose(g, "collab", 1, 60),
            C("Apologise on stream", g => new() { Subscribers = ShareOfSubs(g, 0.02, 20), Happiness = -20, Willpower = -5 }, "made peace with a creator you had turned down"),
            C("Ignore it", g => new() { Subscribers = -ShareOfSubs(g, 0.01, 10), Willpower = 10 }, "ignored a creator's grudge")),
        FollowUp("collab_again", "collab", "Back for more",
            _ => "The creator you filmed with invites you on stage at their fan meet-up. The travel is on you.",
            g => Chose(g, "collab", 0, 90),
            C("Go on stage", g => new() { Money = -Scaled(g, 0.3, 100), Subscribers = ShareOfSubs(g, 0.04, 40), DaysOff = 2 }, "went on stage at a fan meet-up"),
            C("Send a video greeting", _ => new() { Happiness = 5, Willpower = 5 }, "sent a greeting to a fan meet-up")),
        FollowUp("rent_trouble", "rent_rise", "The landlord's revenge",
            g => $"The landlord made good on the threat: the heating is off \"for repairs\" until you pay, and the fee is now {FormatMoney(2 * Rent(g))}.",
            g => Chose(g, "rent_rise", 1, 14, unlucky: true) && Rent(g) > 0 && OwnHome(g),
            C("Pay the doubled fee", g => new() { Money = -2 * Rent(g), Happiness = 10, Willpower = -10 }, "paid the landlord's doubled fee"),
            C("Wrap up and wait", _ => new() { Happiness = -40, Willpower = 5 }, "sat out the landlord's cold spell")),
        FollowUp("burnout_crash", "burnout", "The crash",
            _ => "After pushing through, your body has the last word: a fever, and a doctor who says \"rest\" in capitals.",
            g => Chose(g, "burnout", 1, 3, unlucky: true),
            C("Rest for a week", _ => new() { DaysOff = 5, Willpower = 20 }, "rested a week after a crash"),
            C("Work from bed", g => Filming(g) ? new() { Hours = 4, Happiness = -30, Willpower = -10 } : new() { Experience = 20, Happiness = -30, Willpower = -10 }, "worked from bed through a fever")),
        FollowUp("hater_feud", "hater", "The feud goes public",
            _ => "Your reply to the hater is being shared around, and now both audiences are choosing sides.",
            g => Chose(g, "hater", 0, 14, unlucky: true) && Subs(g) >= 500,
            C("Make a peace video", g => new() { Subscribers = ShareOfSubs(g, 0.01, 10), Willpower = -15, Happiness = -5 }, "made a peace video after a feud"),
            Odds("Double down", 0.4, g => new() { Subscribers = ShareOfSubs(g, 0.03, 30), Happiness = -15 }, "won a public feud",
                g => new() { Subscribers = -ShareOfSubs(g, 0.03, 30), Happiness = -15 }, "lost a public feud")),
        FollowUp("drink_recall", "energy_drink", "Recalled",
            _ => "The product you gave a shout-out to has been recalled. Your comments have questions.",
            g => Chose(g, "energy_drink", 0, 30),
            C("Apologise", g => new() { Subscribers = -ShareOfSubs(g, 0.01, 2), Happiness = -10, Willpower = 5 }, "apologised for a recalled sponsor"),
            Odds("Make a joke of it", 0.4, g => new() { Subscribers = ShareOfSubs(g, 0.03, 10), Willpower = -10 }, "joked about a recalled sponsor and won",
                g => new() { Subscribers = -ShareOfSubs(g, 0.03, 10), Willpower = -10 }, "joked about a recalled sponsor and lost")),
        FollowUp("gym_renewal", "gym", "The gym's first month is up",
            g => $"The gym's deal is over: {FormatMoney(Scaled(g, 0.3, 120))} for the next three months. You have been going, mostly.",
            g => Chose(g, "gym", 0, 30),
            C("Keep going", g => new() { Money = -Scaled(g, 0.3, 120), Willpower = 25, Happiness = 10 }, "kept up the gym"),
            C("Quit and run outside", _ => new() { Willpower = -5, Happiness = -5, Experience = 5 }, "quit the gym for running")),
    ];

    /// <summary>
    /// Follows only records the earlier kind on the event; it adds no test here. The check of what
    /// was answered is the caller's, inside the condition, so the id passed as follows and the id
    /// given to Chose have to be the same.
    /// </summary>
    private static LifeEvent FollowUp(
        string id, string follows, string title, Func<Game, string> text, Func<Game, bool> when, params LifeEventChoice[] choices) =>
        Once(id, title, text, when, choices) with { Draw = LifeEventDraw.FollowUp, Follows = follows };

    /// <summary>
    /// The conditions are wide, two of them simply true, so what keeps these events scarce is their
    /// Draw value and not their tests. The stakes are several weeks of earnings with high floors:
    /// the quiz prize is six weeks, so 800 a week makes 4,800 and 400 a week is lifted to 3,000.
    /// Where a text quotes a sum, the answer computes it again with the same weeks and floor, so
    /// change both or the card promises one figure and pays another.
    /// </summary>
    private static IEnumerable<LifeEvent> Rare() =>
    [
        RareOne("meteorite", "A stone from the sky",
            g => $"A meteorite has landed in the park and you have it on camera. A museum offers {FormatMoney(Scaled(g, 4, 2_000))} for the footage.",
            _ => true,
            C("Sell the footage", g => new() { Money = Scaled(g, 4, 2_000), Willpower = -5 }, "sold footage of a meteorite"),
            C("Post it yourself", _ => new() { ViralNextVideo = true, Happiness = 20, Willpower = -20 }, "posted footage of a meteorite")),
        RareOne("star_share", "A star shares your video",
            _ => "A famous actor has shared your latest video with millions of followers. Your phone will not stop buzzing.",
            g => Videos(g) >= 1,
            C("Ride the wave", g => new() { Subscribers = ShareOfSubs(g, 0.1, 500), Willpower = -30 }, "rode a famous actor's share"),
            C("Stay calm and thank them", g => new() { Subscribers = ShareOfSubs(g, 0.03, 150), Happiness = 30 }, "thanked a famous actor for a share")),
        RareOne("burst_pipe", "A burst pipe",
            g => $"A pipe bursts in the night and the water reaches your desk. The damage comes to {FormatMoney(Scaled(g, 2, 600))}.",
            OwnHome,
            C("Pay for it now", g => new() { Money = -Scaled(g, 2, 600), Willpower = -5 }, "paid for a burst pipe"),
            Odds("Claim the insurance", 0.5, _ => new() { Willpower = -15 }, "claimed a burst pipe on the insurance",
                g => new() { Money = -Scaled(g, 2, 600), Willpower = -15, Happiness = -20 }, "lost an insurance claim for a burst pipe")),
        RareOne("lost_twin", "Someone who looks like you",
            _ => "A stranger at the station has your face, your laugh and your birthday. They are as shocked as you.",
            _ => true,
            C("Film your meeting", g => new() { Subscribers = ShareOfSubs(g, 0.04, 100), Happiness = -10 }, "filmed meeting a double"),
            C("Just have a coffee", _ => new() { Happiness = 40, Willpower = -5 }, "had coffee with a double")),
        RareOne("quiz_show", "A quiz show calls",
            g => $"A television quiz show wants you as a contestant. The top prize is {FormatMoney(Scaled(g, 6, 3_000))}.",
            g => Age(g) >= 20,
            Odds("Go on the show", 0.35, g => new() { Money = Scaled(g, 6, 3_000), Subscribers = ShareOfSubs(g, 0.02, 50), DaysOff = 1 }, "won a quiz show",
                g => new() { Subscribers = ShareOfSubs(g, 0.01, 20), Happiness = -20, DaysOff = 1 }, "lost on a quiz show"),
            C("Stay home", _ => new() { Willpower = 10, Happiness = -10 }, "turned down a quiz show")),
    ];

    /// <summary>
    /// Built through Once, so even a rare event comes a single time in a life. Only Draw differs
    /// from an ordinary once-only event.
    /// </summary>
    private static LifeEvent RareOne(string id, string title, Func<Game, string> text, Func<Game, bool> when, params LifeEventChoice[] choices) =>
        Once(id, title, text, when, choices) with { Draw = LifeEventDraw.Rare };

    /// <summary>
    /// A quarter of the subscriber count, tidied: 10,000 subscribers, the smallest channel
    /// brand_deal accepts, bring 2,500. The offer's text and both turns of the answer call this
    /// same method, so the viewers' reaction costs subscribers but leaves the pay untouched.
    /// </summary>
    private static double SponsorPay(Game g) => Tidy(Math.Max(500, Subs(g) * 0.25));

    /// <summary>A closing-down sale's price: 40% off the camera's own price.</summary>
    private static double SalePrice(Game g) =>
        LifeEffect.CheapestCamera(g) is { } i ? Tidy(g.RiRizi.GetEquipment().Cams[i].GetCost() * 0.6) : 0;

    /// <summary>A tenth of the dearest camera owned, as the cat breaks the best one.</summary>
    private static double CatRepair(Game g)
    {
        // Stays 0 when no camera has been bought, and the minimum at the end then sets the price.
        var dearest = 0.0;
        // The list also contains cameras that the player does not own, so ownership has to be
        // checked one by one. The order of the list does not matter.
        foreach (var cam in g.RiRizi.GetEquipment().Cams)
        {
            // An unbought camera leaves the result as it is. With bought cameras at 300 and 1,200
            // and an unbought one at 5,000, the dearest is 1,200.
            dearest = cam.IsBought() ? Math.Max(dearest, cam.GetCost()) : dearest;
        }
        // The 1,200 camera makes a repair of 120, and anything up to 400 costs the minimum of 40.
        // Unlike most sums in the deck, this one follows the equipment and not the weekly
        // earnings.
        return Tidy(Math.Max(40, dearest * 0.1));
    }

    /// <summary>
    /// Half a week's earnings, but at least 150: a life earning 1,000 a week pays 500 and one
    /// earning 200 pays 150. The text, the condition and the answer share this method, so the price
    /// shown, the price checked against the balance and the price charged follow one rule.
    /// </summary>
    private static double CoursePrice(Game g) => Scaled(g, 0.5, 150);

    /// <summary>
    /// One place for how sums are written in the event texts, so they look alike from card to card.
    /// The debt letter passes a balance below zero, so the format has to cope with negative numbers
    /// as well.
    /// </summary>
    private static string FormatMoney(double x) => FixedPatternText.Money(x);

    /// <summary>
    /// Takes the life and not a number, so what it prints is the player's own subscriber count at
    /// the moment the text is read.
    /// </summary>
    private static string FormatSubs(Game g) => FixedPatternText.Grouped(Subs(g));
}
