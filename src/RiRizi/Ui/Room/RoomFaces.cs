namespace RiRiziTycoon.Ui.Room;

/// <summary>The names of the pictures of the hired staff, one face for each of the catalogues' people.</summary>
public static class RoomFaces
{
    public const string CameraManPrefix = "staff/camera/";
    public const string EditorPrefix = "staff/editor/";

    public static string CameraMan(int index) => CameraManPrefix + index;

    public static string Editor(int index) => EditorPrefix + index;
}
