/*
 * Moves the player's profile between the local EncryptPrefs store and one JSON record in the cloud
 * store. Enabling the controller attaches its handlers, and Start then asks for a first
 * synchronisation, whose success opens the way for SaveProfile. Saving gathers the prefs into a
 * record and uploads it, while loading reads the cloud record and writes it over the prefs. When
 * the store reports a change from elsewhere, the two sides are merged and only the cloud text is
 * rewritten. The handlers, loading and saving share the last record in hand and the login state.
 */
using System.Globalization;
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// Copies the profile to and from the cloud store as one record, and merges a record that changed elsewhere. The
/// player is signed in once a synchronisation has reached the cloud.
/// </summary>
public sealed class MyCloudSaving : Behaviour
{
    /// <summary>
    /// Loading, saving and merging all use this one key; with a different value, records already
    /// stored under it would no longer be found.
    /// </summary>
    public const string PROFILE_KEY = "VSSQ_Uudbnkqz_MkzplVmz";

    /// <summary>
    /// Kept in the current World and not in a static field, so it can be null, as before Start has
    /// put the controller there.
    /// </summary>
    public static MyCloudSaving? Instance { get => World.Current.Find<MyCloudSaving>(); set => World.Current.Put(value); }

    /// <summary>
    /// Must be assigned before the controller is enabled, because OnEnable uses it at once.
    /// </summary>
    public ICloudStore Store = null!;
    public Node? debugingMessage;

    /// <summary>
    /// The record last loaded, saved or merged, null until one of these has happened; a merge takes
    /// it as the device's side.
    /// </summary>
    private MyCloudData? m_profile;
    /// <summary>
    /// Starts at -1 and becomes 1 at the first successful synchronisation; nothing here sets it
    /// back.
    /// </summary>
    private int m_cloudLoginState = -1;

    protected override void OnEnable()
    {
        // Attached before Start asks for the first synchronisation, so that its completion is
        // heard and the login state can change.
        Store.AccountChanged += OnUserChange;
        Store.DataChanged += OnSavedDataChange;
        Store.SynchronizeFinished += OnSynchronizeComplete;
    }

    protected override void OnDisable()
    {
        // Detaches the same three handlers; left attached, they would run twice per event after
        // the next OnEnable.
        Store.AccountChanged -= OnUserChange;
        Store.DataChanged -= OnSavedDataChange;
        Store.SynchronizeFinished -= OnSynchronizeComplete;
    }

    // The main scene lasts as long as the game runs, so there is no later scene this controller must outlive.
    protected override void Start()
    {
        Instance = this;
        Syncronize();
    }

    public bool IsLoggedIn() => m_cloudLoginState == 1;

    /// <summary>
    /// The outcome arrives through OnSynchronizeComplete, so IsLoggedIn need not be true yet when
    /// this returns.
    /// </summary>
    public void Syncronize() => Store.Synchronize();

    /// <summary>Replaces the whole cloud-carried profile with the cloud record; nothing is merged.</summary>
    public void LoadProfile()
    {
        var text = Store.GetString(PROFILE_KEY);
        // An empty text is tested before Read, which would log it as an error; here it only means
        // there is nothing to load. In either failing case the record in hand and the prefs stay
        // as they were.
        if (string.IsNullOrEmpty(text) || Read(text) is not { } record)
        {
            return;
        }
        m_profile = record;
        debugingMessage?.SetActive(true);
        writeToPrefs();
    }

    /// <summary>
    /// Takes a fresh snapshot of the prefs and uploads it, provided a synchronisation has succeeded
    /// before.
    /// </summary>
    public void SaveProfile()
    {
        // Done before the login check, so even a refused save leaves a current record in hand for
        // a later merge.
        m_profile = createBaseData();
        var text = Write(m_profile);
        if (m_cloudLoginState != 1)
        {
            Log.Error("Didn't login to cloud account yet! You need to call Synchronize again");
            return;
        }
        // The text has to be in the store before Synchronize is called, or that call would have
        // the old record to send.
        Store.SetString(PROFILE_KEY, text);
        Store.Synchronize();
    }

    /// <summary>
    /// Reads the profile as it is now, ignoring the record in hand. The order must follow the
    /// MyCloudData constructor, and each key must be the one writeToPrefs uses for the same member,
    /// or a save followed by a load would move values between keys.
    /// </summary>
    public MyCloudData createBaseData() => new(
        EncryptPrefs.GetInt(ProfileKeys.Credits),
        EncryptPrefs.GetInt(ProfileKeys.LuckyPrestige),
        EncryptPrefs.GetInt(ProfileKeys.IntelligencePrestige),
        EncryptPrefs.GetInt(ProfileKeys.CharismaPrestige),
        EncryptPrefs.GetInt(ProfileKeys.GratitudePrestige),
        EncryptPrefs.GetInt(ProfileKeys.InnateMotivationPrestige),
        EncryptPrefs.GetInt(ProfileKeys.NaturalGiftsPrestige),
        EncryptPrefs.GetInt(ProfileKeys.StartingMoneyPrestige),
        EncryptPrefs.GetInt(ProfileKeys.StartingAgePrestige),
        new Items(),
        EncryptPrefs.GetInt(ProfileKeys.GamesPlayed),
        EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned),
        EncryptPrefs.GetDouble(ProfileKeys.MostMoneyEarned),
        EncryptPrefs.GetDouble(ProfileKeys.TotalSubscribers),
        EncryptPrefs.GetDouble(ProfileKeys.MostSubscribers),
        EncryptPrefs.GetDouble(ProfileKeys.MostViewedVideo),
        EncryptPrefs.GetDouble(ProfileKeys.TotalVideosMade),
        EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessPercentageTotal),
        EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessYears),
        EncryptPrefs.GetDouble(ProfileKeys.NetWorthTotal),
        EncryptPrefs.GetString(ProfileKeys.PlayerName),
        EncryptPrefs.GetInt(ProfileKeys.PreviousAvatar));

    /// <summary>
    /// Writes the record in hand over the profile, key by key in the record's order, and flushes the store once at
    /// the end, so the profile on disk is either the old one or the cloud's, never half of each.
    /// </summary>
    public void writeToPrefs()
    {
        // Needs a record in hand; LoadProfile sets it just before calling. Values are put as they
        // are, so a lower cloud figure replaces a higher local one.
        var p = m_profile!;
        EncryptPrefs.PutInt(ProfileKeys.Credits, p.Credits);
        EncryptPrefs.PutInt(ProfileKeys.LuckyPrestige, p.Luck);
        EncryptPrefs.PutInt(ProfileKeys.IntelligencePrestige, p.Intelligence);
        EncryptPrefs.PutInt(ProfileKeys.CharismaPrestige, p.Charisma);
        EncryptPrefs.PutInt(ProfileKeys.GratitudePrestige, p.Gratitude);
        EncryptPrefs.PutInt(ProfileKeys.InnateMotivationPrestige, p.Motivation);
        EncryptPrefs.PutInt(ProfileKeys.NaturalGiftsPrestige, p.NaturalTalent);
        EncryptPrefs.PutInt(ProfileKeys.StartingMoneyPrestige, p.Inheritance);
        EncryptPrefs.PutInt(ProfileKeys.StartingAgePrestige, p.StartingAge);
        EncryptPrefs.PutBool(ProfileKeys.StylishBootsOfBarryV, p.OwnsStylishBootsOfBarryV);
        EncryptPrefs.PutBool(ProfileKeys.VestOfAndersGommay, p.OwnsVestOfAndersGommay);
        EncryptPrefs.PutBool(ProfileKeys.PavelsCrownOfDominance, p.OwnsPavelsCrownOfDominance);
        EncryptPrefs.PutBool(ProfileKeys.ElongatedAmuletOfMusk, p.OwnsElongatedAmuletOfMusk);
        EncryptPrefs.PutBool(ProfileKeys.BuffetBlade, p.OwnsBuffetBlade);
        EncryptPrefs.PutBool(ProfileKeys.DiamondBayzoesRing, p.OwnsDiamondBayzoesRing);
        EncryptPrefs.PutInt(ProfileKeys.RevenueBoost, p.RevenueBoostLevel);
        EncryptPrefs.PutInt(ProfileKeys.GamesPlayed, p.GamesPlayed);
        EncryptPrefs.PutDouble(ProfileKeys.TotalMoneyEarned, p.TotalMoneyEarned);
        EncryptPrefs.PutDouble(ProfileKeys.MostMoneyEarned, p.MostMoneyEarned);
        EncryptPrefs.PutDouble(ProfileKeys.TotalSubscribers, p.TotalSubscribers);
        EncryptPrefs.PutDouble(ProfileKeys.MostSubscribers, p.MostSubscribers);
        EncryptPrefs.PutDouble(ProfileKeys.MostViewedVideo, p.MostViewedVideo);
        EncryptPrefs.PutDouble(ProfileKeys.TotalVideosMade, p.TotalVideosMade);
        EncryptPrefs.PutDouble(ProfileKeys.AverageHappinessPercentageTotal, p.AverageHappinessPercentageTotal);
        EncryptPrefs.PutDouble(ProfileKeys.AverageHappinessYears, p.AverageHappinessYears);
        EncryptPrefs.PutDouble(ProfileKeys.NetWorthTotal, p.NetWorthTotal);
        EncryptPrefs.PutString(ProfileKeys.PlayerName, p.PreferedName);
        EncryptPrefs.PutInt(ProfileKeys.PreviousAvatar, p.PreferedAvatar);
        EncryptPrefs.Flush();
    }

    /// <summary>
    /// Keeps the local profile, except that an item owned on either side is owned, and the higher revenue boost of
    /// the cloud copy is taken.
    /// </summary>
    public MyCloudData ResolveConflits(MyCloudData? currentCopy, MyCloudData cloudCopy)
    {
        if (currentCopy is null)
        {
            // With no record in hand there is nothing to merge, so the cloud copy itself is
            // returned, without a look at the prefs.
            return cloudCopy;
        }
        // The base is read afresh from the prefs; currentCopy only adds its items and serves in
        // the boost comparison below.
        var merged = createBaseData();
        // Flags can only turn on here: an item owned in the cloud alone gives false | (true ||
        // false), which is true.
        merged.OwnsStylishBootsOfBarryV |= cloudCopy.OwnsStylishBootsOfBarryV || currentCopy.OwnsStylishBootsOfBarryV;
        merged.OwnsVestOfAndersGommay |= cloudCopy.OwnsVestOfAndersGommay || currentCopy.OwnsVestOfAndersGommay;
        merged.OwnsPavelsCrownOfDominance |= cloudCopy.OwnsPavelsCrownOfDominance || currentCopy.OwnsPavelsCrownOfDominance;
        merged.OwnsElongatedAmuletOfMusk |= cloudCopy.OwnsElongatedAmuletOfMusk || currentCopy.OwnsElongatedAmuletOfMusk;
        merged.OwnsBuffetBlade |= cloudCopy.OwnsBuffetBlade || currentCopy.OwnsBuffetBlade;
        merged.OwnsDiamondBayzoesRing |= cloudCopy.OwnsDiamondBayzoesRing || currentCopy.OwnsDiamondBayzoesRing;
        // With level 2 in hand and 5 in the cloud, 5 is taken; with 5 in hand and 2 in the cloud,
        // the level read from the prefs stays.
        if (cloudCopy.RevenueBoostLevel > currentCopy.RevenueBoostLevel)
        {
            merged.RevenueBoostLevel = cloudCopy.RevenueBoostLevel;
        }
        return merged;
    }

    public void OnUserChange(CloudAccountChangedEventArgs result) => Log.Info("Received user change callback : " + result.Account);

    /// <summary>A profile record that changed elsewhere is merged into the cloud copy only; the device keeps its own.</summary>
    public void OnSavedDataChange(CloudDataChangedEventArgs result)
    {
        Log.Info("Received saved data change callback.");
        Log.Info("Reason: " + result.Reason);
        for (var i = 0; i < result.ChangedKeys.Count; i++)
        {
            var key = result.ChangedKeys[i];
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}]: {1}", i, key));
            // The key is compared first, so the cloud text is read only for the profile; an
            // unreadable record is skipped and not overwritten.
            if (key != PROFILE_KEY || Read(Store.GetString(PROFILE_KEY)) is not { } cloudCopy)
            {
                continue;
            }
            // The result becomes the record in hand, so the next change is merged against it. The
            // prefs are not written.
            m_profile = ResolveConflits(m_profile, cloudCopy);
            Store.SetString(PROFILE_KEY, Write(m_profile));
        }
    }

    public void OnSynchronizeComplete(CloudSyncFinishedEventArgs result)
    {
        Log.Info("Received synchronize finish callback.");
        Log.Info("Status: " + (result.Success ? "True" : "False"));
        // A failed attempt leaves the state at -1, so a later success can still sign in; once it
        // is 1, a later failure does not sign out.
        if (m_cloudLoginState == -1 && result.Success)
        {
            m_cloudLoginState = 1;
        }
    }

    private static string Write(MyCloudData record) => JsonSerializer.Serialize(record, CloudJsonContext.Default.MyCloudData);

    /// <summary>The record in a cloud text; an empty text or one that is no record is logged and gives none.</summary>
    private static MyCloudData? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("The cloud holds an empty profile record; it was ignored.");
            return null;
        }
        try
        {
            // The JSON text "null" parses without an error but gives no record, so it is thrown as
            // a JsonException to share the handling below. Callers get the record only after Clean
            // has gone over it.
            return CloudRecordRanges.Clean(JsonSerializer.Deserialize(text, CloudJsonContext.Default.MyCloudData)
                ?? throw new JsonException("it is null"));
        }
        catch (JsonException e)
        {
            Log.Error($"The cloud profile record could not be read and was ignored ({e.Message}).");
            return null;
        }
    }
}
