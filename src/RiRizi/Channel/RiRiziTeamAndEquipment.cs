/*
 * Holds what a channel can hire and buy, together with the running totals that purchases add to.
 * The constructor fills the catalogues from the private builders; after that, hiring only changes
 * the three staff slots, while buying looks an item up by its list position, adds its boost to a
 * total and calls its Buy. RiRiziVideos reads the operator slot and the camera total when it plans
 * a video, and the editing total when filming ends. A later hire or purchase therefore leaves
 * plans already worked out as they are.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Channel;

/// <summary>The channel's catalogues of staff and equipment, who is hired and what is bought.</summary>
[Serializable]
public sealed class RiRiziTeamAndEquipment
{
    public List<Staff> CameraMen;
    public List<Staff> Editors;
    public List<Cameras> Cams;
    public List<Computer> Computers;
    public List<Gimbal> Gimbals;
    /// <summary>
    /// Null means the player films alone. A hired operator halves the planned filming hours and
    /// weights the camera by (skill + 200) / 200, so skill 40 gives 1.2.
    /// </summary>
    public Staff? CameraMan;
    public Staff? Editor1;
    public Staff? Editor2;
    /// <summary>
    /// Sum of the boosts of the cameras bought, starting at 0. A video takes 75 * sqrt(weighted
    /// total / 75) from it, so returns diminish: 3 gives 15, and 12 gives 30.
    /// </summary>
    public double cameraQuality;
    /// <summary>
    /// Divides post-production time by (sqrt(speed + 1) + 1) to the power 0.8: about 1.74 at speed
    /// 0 and 3.62 at speed 15.
    /// </summary>
    public double editingSpeed;
    public double gimblPercentage;

    /// <summary>A fresh record with the full catalogues, nobody hired and nothing bought.</summary>
    public RiRiziTeamAndEquipment()
    {
        CameraMen = BuildCameraMen();
        Editors = BuildEditors();
        Cams = BuildCameras();
        // The computers hold the catalogue's one random price, so they come after the cameras.
        Computers = BuildComputers();
        Gimbals = BuildGimbals();
    }

    public void HireCameraMan(Staff newGuy) => CameraMan = newGuy;

    public void FireCameraMan() => CameraMan = null;

    /// <summary>Keeps the more skilled editor first; with two already hired the old second one leaves.</summary>
    public void HireEditor(Staff newGuy)
    {
        if (Editor1 is null)
        {
            Editor1 = newGuy;
        }
        else if (Editor1.GetSkill() > newGuy.GetSkill())
        {
            // The newcomer takes second place whatever the skill of the editor already there: with
            // 20 and 11 hired, adding 5 leaves 20 and 5.
            Editor2 = newGuy;
        }
        else
        {
            // Move the first editor down before overwriting the slot, or that editor is lost.
            // Equal skill also lands here, so a tie puts the newcomer first.
            Editor2 = Editor1;
            Editor1 = newGuy;
        }
    }

    public void FireEditor1()
    {
        // Promoting the second editor keeps the first slot filled whenever anyone remains; with no
        // second editor both slots end up null.
        Editor1 = Editor2;
        Editor2 = null;
    }

    public void FireEditor2() => Editor2 = null;

    /// <summary>Adds the camera's boost and marks it bought; the caller checks and pays.</summary>
    public double BuyCamera(int i)
    {
        // An index outside the catalogue throws here, before the total has changed.
        var camera = Cams[i];
        cameraQuality += camera.GetQuality();
        return camera.Buy();
    }

    public double BuyComputer(int i)
    {
        var computer = Computers[i];
        // Each call adds the speed again, even for the same index, so call it once per purchase.
        editingSpeed += computer.GetSpeed();
        return computer.Buy();
    }

    public double BuyGimbal(int i)
    {
        var gimbal = Gimbals[i];
        gimblPercentage += gimbal.GetQuality();
        return gimbal.Buy();
    }

    /// <summary>
    /// Each entry gives name, skill, cost and index. The index repeats the position in the list, so
    /// inserting or reordering entries means renumbering them.
    /// </summary>
    private static List<Staff> BuildCameraMen() =>
    [
        new("Rando Hobo", 1f, 3f, 0),
        new("Michelle Blissavich", 15f, 7.5f, 1),
        new("Mike Oxmaul", 40f, 15f, 2),
        new("Minime Pigme", 125f, 22f, 3),
        new("Jonbon Bacon", 250f, 35f, 4),
        new("Meyoog Wrednavich", 600f, 60f, 5),
        new("D Rock Smockapock", 1000f, 99.97f, 6),
    ];

    private static List<Staff> BuildEditors() =>
    [
        new("Bobby Billy", 1f, 3f, 0),
        new("Sadie Mylady", 5f, 6.5f, 1),
        new("Minyo", 11f, 14f, 2),
        new("Iman Edditor", 20f, 22f, 3),
        new("Balakay Heartung", 85f, 92f, 4),
        new("Que McButterpants", 200f, 230f, 5),
        new("Mr. CopilotVideo", 320f, 350f, 6),
        new("Tree Lore Spamlauf", 500f, 499.99f, 7),
        new("Sharash Sosiskavich", 666f, 666f, 8),
        new("Ya'Sharash Sergei-avich", 800f, 860f, 9),
        new("Pawly Peeg", 999.9f, 1111f, 10),
    ];

    private static List<Cameras> BuildCameras() =>
    [
        new("Old Lphone Cam", 0, 60),
        new("Cheap Camera", 1, 250),
        new("BeepBoopBop Cam", 2, 550),
        new("CameraEx", 3.7, 900),
        new("Cannoneer Camera 2000", 5.5, 1_200),
        new("ClearShot Camera", 9, 2_500),
        new("TheVloggerPro Cam", 15, 4_200),
        new("iStone Camera Elite 10.0", 37.5, 9_650),
        new("StefanoGramano Camera", 50, 13_400),
        new("Phantom Fury Camera", 110, 30_000),
        new("Spectral Pro Camera", 200, 57_000),
        new("Ghost-Gage Camera", 525, 120_000),
        new("Specter Protocol Camera", 1_000, 215_000),
        new("CyberPhanto-Ghost Camera", 2_240, 400_000),
        new("Light Speed Shutter Cam 4000", 5_400, 1_000_000),
        new("Diamond Coated Fusion Cam", 10_000, 2_000_000),
        new("Neutron Star Phantom Camera", 50_000, 9_000_000),
        new("Eternal Black Void Camera X", 100_000, 150_000_000),
        new("Monocle of 2xInfinity FPS", 1_000_000, 2_500_000_000),
    ];

    /// <summary>
    /// The random price is drawn once, when the record is constructed, and stays with that entry.
    /// </summary>
    private static List<Computer> BuildComputers() =>
    [
        new("Caveman Laptop", 0.5, 10),
        new("Moss Covered Laptop", 0.75, 30),
        new("Stinky Laptop From The Dump", 1.25, GameRandom.I(0, 200)),
        new("School Computer", 4.5, 300),
        new("BeepBoop Comp", 9.25, 700),
        new("Full Send Computer", 15.4, 4_200),
        new("Surreal Caveman Comp", 20.7, 8_000),
        new("X21 UniTech ZZZ 2000", 50.5, 23_000),
        new("Magical Unicorn Laptop", 125, 60_000),
        new("SuperTech PDA", 350, 250_000),
        new("Human Brain Computer", 1_000, 1_000_000),
        new("Atom Sized Super Computer", 4_000, 5_000_000),
        new("Literal Magic Laptop", 10_000, 30_000_000),
        new("Time Machine", 1e15, 1e12),
    ];

    private static List<Gimbal> BuildGimbals() =>
    [
        new("Simple Gimble", 2, 100),
        new("Gimple Gimble", 3, 800),
        new("Gimble PRO 400a", 4, 6_000),
        new("Gimble Bodysuit 3000s", 5, 25_000),
        new("EOS Gimble 7D", 6, 150_000),
        new("Spectral Gimble A7000", 7, 1_000_000),
        new("CronoSpectral Phanto-Quantum Gimble Gen.Z", 10, 150_000_000),
    ];
}
