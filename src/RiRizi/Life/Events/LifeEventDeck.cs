/*
 * Holds a fixed table of life events and the small functions that tie each one to a given life.
 * Build fills the table once, and an entry carries functions rather than figures: one says whether
 * the event fits, one words it, and one per choice works out the effect. Those functions read the
 * Game they are handed through the short helpers above and below the table. Sums go through
 * Scaled, Tidy or the price helpers, and a sum that a text quotes is worked out by the same call
 * that the choice charges or pays, so the two agree while the life stays unchanged between the
 * calls. Nothing here changes a life; a choice only returns a LifeEffect, whose Apply does that.
 */
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// Every life event the game knows, each tied to the life as it stands: the job, the home, the partner, the age, the
/// channel's size, the debt. Amounts follow the life too, so a surprise means as much to a rich life as to a poor one.
/// </summary>
public static class LifeEventDeck
{
    /// <summary>
    /// Built once when the class is initialised and then shared by every world in the process, so
    /// an entry must not keep anything of one life: whatever it needs has to come from the Game
    /// passed to its functions. Building needs no game to be running, because the functions are
    /// only stored at that point, not called.
    /// </summary>
    public static IReadOnlyList<LifeEvent> All { get; } = Build();

    /// <summary>The event of this id, or null for one the game no longer knows.</summary>
    public static LifeEvent? Find(string id)
    {
        // A plain scan in the order Build lists the events. If two entries had the same id, the
        // first would be returned and the second could never be found, so ids must stay unique.
        foreach (var e in All)
        {
            // The comparison is exact and case-sensitive: "collab" finds the collaboration and
            // "Collab" finds nothing. Changing an id therefore cuts the event off from any place
            // that still holds the old one.
            if (e.Id == id)
            {
                return e;
            }
        }
        // An unknown id is an ordinary result here and not an error, so a caller has to test for
        // null before it uses the event.
        return null;
    }

    // The life's measures the events are tied to.
    private static long Subs(Game g) => g.RiRizi.Subscribers;
    /// <summary>
    /// Reads through currentJob without a null check, so a life without work still needs a job
    /// object, one that pays 0. Scaled, SalePrice and the overtime event build their sums on this
    /// figure.
    /// </summary>
    private static double WeekPay(Game g) => g.user.currentJob.GetWeeklyPay();
    /// <summary>
    /// Work is judged by pay, not by the job's name or by a missing job. A weekly pay of exactly 0
    /// counts as jobless, which rules out the overtime and office party events and lets odd_job in
    /// instead.
    /// </summary>
    private static bool Employed(Game g) => WeekPay(g) > 0;
    /// <summary>
    /// The house's cost as it stands, neither scaled nor rounded. The rent_rise event presents it
    /// as one month's rent and charges the same figure, and its condition wants more than 0, so a
    /// home that costs nothing gets no such letter.
    /// </summary>
    private static double Rent(Game g) => g.user.currentHouse.GetCost();
    /// <summary>
    /// The home is recognised by its exact name. Renaming that house without changing this text
    /// would raise no error; basement_dinner would just stop coming up.
    /// </summary>
    private static bool AtParents(Game g) => g.user.currentHouse.GetName() == "Parents Basement";
    /// <summary>
    /// Tied to the exact house name in the same way, but used in both directions: bridge_blanket
    /// requires it, while rent_rise and stray_cat exclude it. A changed name would therefore
    /// silence the first and let the other two reach a life under the bridge.
    /// </summary>
    private static bool UnderBridge(Game g) => g.user.currentHouse.GetName() == "Under A Bridge";
    /// <summary>
    /// The rank is the zero-based place in HousingCatalogue.Offered, so the rooftop party's "at
    /// least 5" means the sixth entry or later, and reordering that list changes who is invited.
    /// The match is by object identity: a house that is not the very object in the list gives -1,
    /// which fails the test.
    /// </summary>
    private static int HomeRank(Game g) => HousingCatalogue.Offered.FindIndex(h => ReferenceEquals(h, g.user.currentHouse));
    /// <summary>
    /// Tests both the flag and the object, so a condition that starts with this may go on to use
    /// myRelationship! after the &amp;&amp;. The order matters there: with the relationship read
    /// first, a single life would throw instead of answering false.
    /// </summary>
    private static bool Partnered(Game g) => g.user.inRelationship && g.user.myRelationship is not null;
    /// <summary>
    /// The fallback lets a text still be worded if the relationship is gone by the time it is read,
    /// since the condition and the text are separate calls. Only a missing relationship is covered;
    /// one that exists must have its significantOther.
    /// </summary>
    private static string Partner(Game g) => g.user.myRelationship?.significantOther.name ?? "your partner";
    /// <summary>
    /// A balance of exactly 0 is not debt. As the balance is below 0 whenever this holds,
    /// debt_letter negates it before formatting and writes the minus sign itself: -250 is passed on
    /// as 250.
    /// </summary>
    private static bool InDebt(Game g) => g.user.money < 0;
    /// <summary>
    /// Whole years, and the age ranges in the table include both ends: midlife fits from 40 up to
    /// and including 52, and friend_wedding from 24 to 45.
    /// </summary>
    private static int Age(Game g) => g.user.age;
    /// <summary>
    /// Keeps events about filming away from a channel with nothing to show: power_cut asks for 1
    /// video, broken_camera for 3 and viral_trend for 5.
    /// </summary>
    private static int Videos(Game g) => g.RiRizi.VideoCount;

    /// <summary>A sum that means something to this life: a share of what it earns in a week, never below the floor.</summary>
    private static double Scaled(Game g, double weeks, double floor)
    {
        // The channel's last month counts at a quarter a week.
        var weekly = WeekPay(g) + ((MonthLedger.LastMonthRevenue ?? 0) / 4);
        // With a weekly pay of 400 and 800 from the channel last month, a week counts as 400 + 200
        // = 600, so 0.5 weeks gives 300; with no income at all, a floor of 120 gives 120. A
        // missing last month counts as 0. Rounding comes after the floor, so floors should be
        // numbers Tidy leaves alone: 125 would come out as 120. The result is positive, and a
        // choice that costs money negates it.
        return Tidy(Math.Max(floor, weekly * weeks));
    }

    /// <summary>
    /// Rounds to whole dollars below 100, to tens below 10,000 and to hundreds from there on: 87.6
    /// becomes 88, 1,234 becomes 1,230 and 12,345 becomes 12,300. Math.Round takes a tie to the
    /// even neighbour, so 125 becomes 120 but 135 becomes 140. Tidy first and negate afterwards: a
    /// negative sum is always below 100 and would only be rounded to whole dollars.
    /// </summary>
    private static double Tidy(double x) => x < 100 ? Math.Round(x) : x < 10_000 ? Math.Round(x / 10) * 10 : Math.Round(x / 100) * 100;

    /// <summary>
    /// The cast drops the fraction: 1% of 12,345 is 123.45 and gives 123. For a small channel the
    /// floor takes over, so the choice still has a visible effect. Choices that lose subscribers
    /// negate the result, and LifeEffect.Apply then limits the loss to the subscribers the channel
    /// has.
    /// </summary>
    private static long ShareOfSubs(Game g, double share, long floor) => Math.Max(floor, (long)(Subs(g) * share));

    /// <summary>
    /// The effect stays a function so that its figures come from the life at the moment it is
    /// called, not from when the table was built. Two calls can give different sums if the life
    /// changed in between.
    /// </summary>
    private static LifeEventChoice C(string label, Func<Game, LifeEffect> effect, string outcome) => new(label, effect, outcome);

    /// <summary>
    /// The choices keep the order in which they are written, and that order has a use:
    /// HeadlessHost.LiveDays answers an event by clicking the button numbered 0. Nothing here
    /// checks how many choices are passed.
    /// </summary>
    private static LifeEvent E(string id, string title, Func<Game, string> text, Func<Game, bool> when, params LifeEventChoice[] choices) =>
        new(id, title, text, when, choices);

    /// <summary>
    /// A new entry needs an id of its own and a condition that covers whatever its text and effects
    /// rely on, as the partner events do by starting with Partnered. Costs are negative Money, and
    /// Apply subtracts them without looking at the balance, so an event that must be affordable has
    /// to say so in its condition, as camera_sale and course do. Others, such as rent_rise, can
    /// push a life into debt.
    /// </summary>
    private static List<LifeEvent> Build() =>
    [
        E("collab", "A collaboration offer",
            g => $"A creator with twice your {FormatSubs(g)} subscribers wants to film a video with you. It would eat a weekend.",
            g => Subs(g) >= 1_000,
            C("Film it together", g => new() { Subscribers = ShareOfSubs(g, 0.08, 80), Willpower = -15 }, "filmed a collaboration"),
            C("Politely decline", _ => new() { Happiness = -5 }, "turned down a collaboration")),
        E("broken_camera", "The camera hit the floor",
            _ => "Your camera slipped off the shelf mid-take. The lens is cracked and so is your patience.",
            g => Videos(g) >= 3,
            C("Get it repaired", g => new() { Money = -Scaled(g, 0.5, 120) }, "had the camera repaired"),
            C("Tape it and carry on", _ => new() { Willpower = -20, Happiness = -10 }, "taped the cracked lens")),
        E("family_visit", "Family visit",
            _ => "Your family is in town for the weekend and would love to see you. The edit queue would not.",
            _ => true,
            C("Show them around", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 40, DaysOff = 1 }, "spent the weekend with family"),
            C("Say you are busy", _ => new() { Happiness = -20, Hours = 5 }, "stayed home and edited")),
        E("viral_trend", "A trend is taking off",
            _ => "Everyone is filming the same silly challenge this week. Jumping on it could pay off. Or make you cringe forever.",
            // A trend lifts a channel that has an audience to carry it; a new one's trend video is lost in the crowd.
            g => Videos(g) >= 5 && Subs(g) >= 1_000,
            C("Ride the trend", _ => new() { ViralNextVideo = true, Happiness = -10 }, "jumped on a viral trend"),
            C("Stay true to your style", _ => new() { Experience = 40, Willpower = 5 }, "kept to your own style")),
        E("rent_rise", "A letter from the landlord",
            g => $"Your landlord wants a one-off \"maintenance fee\" of a month's rent, ${FormatMoney(Rent(g))}, or there will be trouble.",
            g => Rent(g) > 0 && !UnderBridge(g),
            C("Pay the fee", g => new() { Money = -Rent(g) }, "paid the landlord's fee"),
            C("Argue it out", _ => new() { Willpower = -25, Happiness = -15 }, "argued with the landlord")),
        E("burnout", "Running on fumes",
            _ => "You stared at the timeline for an hour and made no cut. Your body is asking for a break.",
            g => g.user.perseverance < 40,
            C("Take two days off", _ => new() { DaysOff = 2, Willpower = 10 }, "took two days off to recover"),
            C("Push through", _ => new() { Willpower = -15, Happiness = -20, Hours = 6 }, "pushed through the burnout")),
        E("basement_dinner", "Family dinner",
            _ => "Your parents cooked a huge dinner and want to hear all about this \"video thing\" of yours.",
            AtParents,
            C("Tell them everything", _ => new() { Happiness = 25, Willpower = 10 }, "told the family about the channel"),
            C("Eat and run back downstairs", _ => new() { Hours = 3, Happiness = -5 }, "ate fast and went back to editing")),
        E("bridge_blanket", "A kind stranger",
            _ => "A stranger stops under the bridge with a thermos of soup and a spare blanket.",
            UnderBridge,
            C("Accept gratefully", _ => new() { Happiness = 35, Willpower = 15 }, "accepted a stranger's kindness"),
            C("Film a video about it", _ => new() { Experience = 30, Subscribers = 15 }, "made a video about life under the bridge")),
        E("debt_letter", "Red ink",
            g => $"A letter in red ink: your balance stands at -${FormatMoney(-g.user.money)}.",
            InDebt,
            C("Take extra shifts", g => new() { Money = Scaled(g, 0.5, 150), Willpower = -20 }, "took extra shifts to pay down debt"),
            C("Sell some old things", g => new() { Money = Scaled(g, 0.25, 80), Happiness = -15 }, "sold old things to pay down debt"),
            C("Put it in a drawer", _ => new() { Happiness = -30 }, "hid the letter in a drawer")),
        E("overtime", "Overtime at work",
            g => $"Your boss at the {g.user.currentJob.GetJobName()} job asks you to cover this weekend.",
            Employed,
            C("Take the money", g => new() { Money = Tidy(WeekPay(g) * 0.4), Willpower = -10 }, "worked overtime"),
            C("Protect your weekend", _ => new() { Hours = 4, Happiness = 5 }, "kept the weekend for the channel")),
        E("office_party", "The office party",
            _ => "Your workplace throws a party. Karaoke is involved. Your coworkers have phones.",
            Employed,
            C("Sing your heart out", _ => new() { Happiness = 30, Subscribers = 5 }, "sang at the office party"),
            C("Slip out early", _ => new() { Hours = 2 }, "slipped out of the office party")),
        E("odd_job", "A neighbour needs hands",
            _ => "A neighbour is moving and offers cash for a day of carrying boxes.",
            g => !Employed(g),
            C("Carry the boxes", _ => new() { Money = 80, Willpower = -10 }, "helped a neighbour move"),
            C("Point them to a mover", _ => LifeEffect.None, "sent the neighbour to a removal firm")),
        E("anniversary", "An anniversary",
            g => $"It has been a year with {Partner(g)}, and {Partner(g)} remembered. Did you?",
            g => Partnered(g) && g.user.myRelationship!.RelationshipAge >= 0.4f,
            C("Plan a surprise", g => new() { Money = -Scaled(g, 0.3, 90), Strength = 90, Happiness = 20 }, "planned an anniversary surprise"),
            C("A heartfelt card", _ => new() { Strength = 25 }, "wrote an anniversary card"),
            C("Pretend you did", _ => new() { Strength = -60, Happiness = -10 }, "forgot the anniversary")),
        E("argument", "A row at home",
            g => $"{Partner(g)} says you love your subscribers more than them. It stings because it might be true.",
            g => Partnered(g) && g.user.myRelationship!.Strength < g.user.myRelationship.happinessThreshold * 1.2f,
            C("Close the laptop and talk", _ => new() { Strength = 60, Willpower = -5 }, "talked it through with your partner"),
            C("Promise to do better later", _ => new() { Strength = -40 }, "put off a talk with your partner")),
        E("weekend_trip", "A weekend away",
            g => $"{Partner(g)} found a cheap cabin by a lake for two nights.",
            g => Partnered(g) && g.user.money > 1_000,
            C("Pack the bags", g => new() { Money = -Scaled(g, 0.4, 150), Strength = 70, Happiness = 30, DaysOff = 2 }, "went away for a weekend"),
            C("Maybe next month", _ => new() { Strength = -20 }, "stayed home instead of the cabin")),
        E("blind_date", "A blind date",
            _ => "A friend swears they know someone perfect for you. Dinner, Friday, no excuses.",
            g => !g.user.inRelationship,
            C("Go along", g => new() { Money = -Scaled(g, 0.1, 40), Happiness = 25 }, "went on a blind date"),
            C("Stay in and edit", _ => new() { Hours = 3, Happiness = -5 }, "skipped a blind date")),
        E("birthday_party", "Party in your honour",
            g => $"Your friends want to throw you a party for turning {Age(g)}.",
            g => Age(g) >= 19,
            C("Party!", g => new() { Money = -Scaled(g, 0.15, 50), Happiness = 45, Willpower = 5 }, "had a birthday party"),
            C("A quiet night in", _ => new() { Happiness = 10 }, "kept the birthday quiet")),
        E("gym", "A gym opens next door",
            _ => "A gym opened next door with a first-month deal. Your back has opinions about your chair.",
            g => g.user.weekdayExercise < 2,
            C("Sign up", g => new() { Money = -Scaled(g, 0.1, 40), Willpower = 20 }, "joined a gym"),
            C("Walk past it", _ => LifeEffect.None, "walked past the new gym")),
        E("fan_letter", "A letter from a fan",
            _ => "A viewer writes that your videos got them through a hard year. They attached a drawing of you. It is... expressive.",
            g => Subs(g) >= 100,
            C("Read it on stream", g => new() { Happiness = 30, Subscribers = ShareOfSubs(g, 0.02, 5) }, "read a fan's letter on stream"),
            C("Keep it for yourself", _ => new() { Happiness = 40, Willpower = 10 }, "kept a fan's letter")),
        E("hater", "A cruel comment",
            _ => "A comment takes your latest video apart, frame by frame. Some of the points are annoyingly fair.",
            g => Subs(g) >= 500,
            C("Fire back", g => new() { Subscribers = -ShareOfSubs(g, 0.01, 5), Happiness = 10 }, "fired back at a hater"),
            C("Learn from it", _ => new() { Experience = 50, Happiness = -10 }, "learned from a harsh comment"),
            C("Log off for the night", _ => new() { Willpower = -5 }, "logged off after a cruel comment")),
        E("brand_deal", "A brand deal",
            g => $"A gadget brand wants sixty seconds at the start of your next video and offers ${FormatMoney(SponsorPay(g))}.",
            g => Subs(g) >= 10_000,
            C("Take the deal", g => new() { Money = SponsorPay(g), Sponsor = true, Subscribers = -ShareOfSubs(g, 0.005, 10) }, "took a brand deal"),
            C("Keep the channel ad-free", g => new() { Subscribers = ShareOfSubs(g, 0.01, 20) }, "kept the channel ad-free")),
        E("energy_drink", "A tiny sponsor",
            _ => "An energy drink start-up offers a crate of cans and a little cash for a shout-out.",
            g => Subs(g) is >= 200 and < 10_000,
            C("Give the shout-out", g => new() { Money = Tidy(Math.Max(50, Subs(g) * 0.2)), Sponsor = true, Willpower = 10 }, "did a sponsored shout-out"),
            C("Decline", _ => LifeEffect.None, "declined a small sponsor")),
        E("editor_sick", "Your editor is ill",
            _ => "Your editor calls in sick with a voice like gravel. The queue will not edit itself.",
            g => g.RiRizi.GetEquipment().Editor1 is not null,
            C("Edit all night yourself", _ => new() { Hours = 6, Willpower = -15 }, "covered for a sick editor"),
            C("Send soup and wait", _ => new() { Happiness = 5 }, "sent a sick editor soup")),
        E("camera_sale", "A shop closes down",
            g => $"The camera shop round the corner is closing and selling off its stock. Yours for a week's pay, ${FormatMoney(SalePrice(g))}.",
            g => LifeEffect.CheapestCamera(g) is not null && g.user.money > SalePrice(g),
            C("Buy a camera", g => new() { Money = -SalePrice(g), FreeCamera = true }, "bought a camera at a closing-down sale"),
            C("Walk on", _ => LifeEffect.None, "walked past the closing-down sale")),
        E("old_friend", "An old friend calls",
            _ => "A friend from school calls out of nowhere. They watch every video, they say, and they miss you.",
            g => Age(g) >= 28,
            C("Meet for coffee", g => new() { Money = -Scaled(g, 0.02, 10), Happiness = 35 }, "met an old friend"),
            C("Promise to call back", _ => new() { Happiness = -5 }, "let an old friend's call slide")),
        E("midlife", "Is this all there is?",
            _ => "You caught yourself looking at motorbikes. And sports cars. And a ukulele.",
            g => Age(g) is >= 40 and <= 52,
            C("Buy the motorbike", g => new() { Money = -Scaled(g, 3, 900), Happiness = 60 }, "bought a motorbike"),
            C("Learn the ukulele", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 25, Experience = 20 }, "took up the ukulele"),
            C("Make a video about it", _ => new() { Experience = 40, Subscribers = 25 }, "made a video about a midlife crisis")),
        E("doctor", "The doctor's advice",
            _ => "Your doctor frowns at the blood pressure reading and says the word \"slow\" several times.",
            g => Age(g) >= 55,
            C("Take a week off", _ => new() { DaysOff = 5, Willpower = 15 }, "took a week's rest on doctor's orders"),
            C("Nod and carry on", _ => new() { Willpower = -20, Hours = 4 }, "ignored the doctor's advice")),
        E("young_filmers", "The neighbours' kids",
            _ => "The kids next door want to learn how to make videos. They are loud, keen and surprisingly good.",
            g => Age(g) >= 60,
            C("Teach them", _ => new() { Happiness = 35, Experience = 30 }, "taught the neighbours' kids to film"),
            C("Lend them a tripod", _ => new() { Happiness = 10 }, "lent the kids a tripod")),
        E("tax_refund", "A tax refund",
            g => $"The tax office says you overpaid. A refund of ${FormatMoney(Scaled(g, 0.6, 100))} is on its way.",
            g => g.user.lifetimeEarnings >= 5_000,
            C("Save it", g => new() { Money = Scaled(g, 0.6, 100) }, "saved a tax refund"),
            C("Treat yourself", g => new() { Money = Scaled(g, 0.3, 50), Happiness = 30 }, "spent half a tax refund on a treat")),
        E("scratch_card", "A scratch card",
            _ => "A scratch card lies on the pavement, already scratched: twenty dollars. The owner's name is on the back.",
            _ => true,
            C("Keep it", _ => new() { Money = 20, Happiness = -5 }, "kept a found scratch card"),
            C("Return it", _ => new() { Happiness = 15, Willpower = 5 }, "returned a found scratch card")),
        E("power_cut", "The power goes out",
            _ => "The lights die halfway through a render. Somewhere a backup drive sighs.",
            g => Videos(g) >= 1,
            C("Wait it out", _ => new() { Willpower = -10 }, "waited out a power cut"),
            C("Work from a café", g => new() { Money = -Scaled(g, 0.02, 15), Hours = 3 }, "worked from a café in a power cut")),
        E("course", "A filmmaking course",
            g => $"An online masterclass in filmmaking is on sale for ${FormatMoney(CoursePrice(g))}.",
            g => g.user.RiRiziSkillLevel < 60 && g.user.money > CoursePrice(g),
            C("Enrol", g => new() { Money = -CoursePrice(g), Experience = 120 }, "took a filmmaking course"),
            C("Watch free tutorials", _ => new() { Experience = 25, Willpower = -5 }, "learned from free tutorials")),
        E("stray_cat", "A cat adopts you",
            _ => "A skinny cat has decided your doorstep is home. It has already appeared in three of your takes.",
            g => !UnderBridge(g),
            C("Keep the cat", g => new() { Money = -Scaled(g, 0.1, 40), Happiness = 40, Subscribers = 10 }, "adopted a cat"),
            C("Find it a home", _ => new() { Happiness = 10 }, "found a stray cat a home")),
        E("rooftop_party", "A rooftop party",
            _ => "Your neighbours in the building throw a rooftop party. Half of them are influencers.",
            g => HomeRank(g) >= 5,
            C("Network all night", g => new() { Subscribers = ShareOfSubs(g, 0.03, 50), Willpower = -10 }, "networked at a rooftop party"),
            C("Enjoy the view", _ => new() { Happiness = 30 }, "enjoyed a rooftop party")),
        E("friend_wedding", "A friend's wedding",
            _ => "Your oldest friend is getting married and wants you to film it. For free, naturally.",
            g => Age(g) is >= 24 and <= 45,
            C("Film the wedding", _ => new() { Experience = 45, Happiness = 20, Willpower = -10 }, "filmed a friend's wedding"),
            C("Just be a guest", g => new() { Money = -Scaled(g, 0.2, 60), Happiness = 30 }, "went to a friend's wedding")),
        E("all_nighter", "The idea at 3 a.m.",
            _ => "You wake at three with a perfect video idea. Sleep is also a perfect idea.",
            g => g.RiRizi.NewVideo is not null,
            C("Get up and film", _ => new() { Hours = 5, Willpower = -12 }, "filmed through the night"),
            C("Write it down and sleep", _ => new() { Willpower = 5 }, "wrote down a midnight idea")),
        E("rich_inheritance", "A distant aunt",
            _ => "A great-aunt you met once has left you her collection of porcelain frogs. And a small sum.",
            g => Age(g) >= 30,
            C("Keep the frogs", _ => new() { Money = 500, Happiness = 10 }, "inherited porcelain frogs and $500"),
            C("Sell the frogs", _ => new() { Money = 900, Happiness = -5 }, "sold a great-aunt's porcelain frogs")),
    ];

    /// <summary>
    /// A quarter of a dollar per subscriber, so 45,678 subscribers give 11,419.5, tidied to 11,400.
    /// At the 10,000 subscribers brand_deal asks for, the sum is already 2,500, well above the
    /// floor of 500.
    /// </summary>
    private static double SponsorPay(Game g) => Tidy(Math.Max(500, Subs(g) * 0.25));

    /// <summary>
    /// Counts the job's pay alone, without the channel's revenue that Scaled adds; a pay of 1,234
    /// gives 1,230, and no pay gives 150. The condition, the text and the charge all call this, and
    /// the condition wants strictly more money than the price, so the purchase alone cannot empty
    /// the balance.
    /// </summary>
    private static double SalePrice(Game g) => Tidy(Math.Max(150, WeekPay(g)));

    /// <summary>
    /// Half a week's income including the channel's share: a pay of 600 with 1,200 from last month
    /// makes 900 a week and a price of 450. Scaled has already rounded it, so it needs no further
    /// Tidy. Keep the condition, the text and the charge on this one helper, or the player could be
    /// quoted one price and pay another.
    /// </summary>
    private static double CoursePrice(Game g) => Scaled(g, 0.5, 150);

    /// <summary>
    /// Adds neither a currency sign nor a minus; the texts write those themselves. It does no
    /// rounding of its own either: most sums arrive tidied, but the rent and the debt are passed on
    /// as they are.
    /// </summary>
    private static string FormatMoney(double x) => RiRiziTycoon.Engine.FixedPatternText.Grouped(x);

    /// <summary>
    /// Gives the player's own count, not a doubled one: the collaboration text puts the word
    /// "twice" in front of it.
    /// </summary>
    private static string FormatSubs(Game g) => RiRiziTycoon.Engine.FixedPatternText.Grouped(Subs(g));
}
