using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Threefold.Engine;

/// <summary>Reads the files of the content folder. Paths are relative to it and use forward slashes.</summary>
public static class Content
{
    /// <summary>Strict, so that a misspelt field is an error and not a silent default.</summary>
    public static JsonSerializer Json { get; } =
        new()
        {
            ContractResolver = new RequiredMemberResolver(),
            MissingMemberHandling = MissingMemberHandling.Error,
            CheckAdditionalContent = true,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters = { new StringEnumConverter(), new ContentValueConverter() },
        };

    /// <summary>The nearest "content" folder at or above the program, unless a test points elsewhere.</summary>
    public static string Root
    {
        get => field ??= FindRoot();
        set;
    }

    public static string FullPath(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(FullPath(folder))
            ? Directory
                .EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(FullPath(path));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new ContentException(path, Exists(path) ? "cannot be read" : "is missing", exception);
        }
    }

    public static T ReadJson<T>(string path)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(ReadText(path)));
            return Json.Deserialize<T>(reader) ?? throw new ContentException(path, "is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ContentException("", "the folder was not found beside or above the program");
    }
}
