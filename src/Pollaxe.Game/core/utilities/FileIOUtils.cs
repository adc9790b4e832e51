namespace Pollaxe.Core.Utilities;

/// <summary>Whole text files, read and written in one go.</summary>
public static class FileIOUtils
{
    /// <summary>The file at the path, or else at the path with ".txt" added; null if neither can be read.</summary>
    public static string? ReadTextFile(string sFileName)
    {
        if (Array.Find([sFileName, sFileName + ".txt"], File.Exists) is not { } path)
        {
            FunctionHelper.ShowDebug($"Could not find file '{sFileName}'.");
            return null;
        }
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            FunctionHelper.ShowDebugWarning($"Something went wrong with read.  {failure.Message}");
            return null;
        }
    }

    public static void WriteTextFile(string sFilePathAndName, string sTextContents) =>
        File.WriteAllLines(sFilePathAndName, [sTextContents]);
}
