namespace OrmitGames.SaveSystem;

/// <summary>An older save file, which is only ever deleted.</summary>
public static class SaveHandler
{
    public const string FileName = "NolvarSave";

    public static void DeleteSave() => FileIO.Deletefile(DataFolder.PathOf(FileName));
}
