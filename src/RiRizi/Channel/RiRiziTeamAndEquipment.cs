namespace RiRiziTycoon.Channel;

/// <summary>The channel's catalogues of staff and equipment, who is hired and what is bought.</summary>
[Serializable]
public sealed class RiRiziTeamAndEquipment
{
    public List<Staff> CameraMen = [];
    public List<Staff> Editors = [];
    public List<Cameras> Cams = [];
    public List<Computer> Computers = [];
    public List<Gimbal> Gimbals = [];
    public Staff? CameraMan;
    public Staff? Editor1;
    public Staff? Editor2;
    public double cameraQuality;
    public double editingSpeed;
    public double gimblPercentage;
}
