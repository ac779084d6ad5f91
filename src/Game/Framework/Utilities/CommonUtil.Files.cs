using System.IO;

namespace GameFramework.Common;

public static partial class CommonUtil
{
    /// <summary>Copies a packaged file, given by path or by URL. The old copy is replaced only by a whole new one.</summary>
    /// <param name="isWhole">Refuses bytes that are not a complete file.</param>
    /// <param name="onCopied">Called only if the copy was made.</param>
    public static IEnumerable<Wait> CopyWriteFile(
        string loadPath, string toPath, Predicate<byte[]>? isWhole = null, Action? onCopied = null)
    {
        var isUrl = loadPath.Contains("://");
        if (!isUrl && !File.Exists(loadPath))
            yield break;

        var fetch = Fetch.Start(loadPath);
        yield return Wait.Until(() => fetch.IsCompleted);

        if (!fetch.IsCompletedSuccessfully)
        {
            var reason = fetch.Exception?.InnerException?.Message ?? "No answer.";
            GameLog.LogError($"加载本地文件出错 {loadPath} \nwww error {reason}");
        }
        else if (isWhole?.Invoke(fetch.Result) != false && TryWrite(toPath, fetch.Result))
        {
            GameLog.Log($"拷贝 {loadPath}\n----to---->\n{toPath}");
            onCopied?.Invoke();
        }
    }

    static bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            GameLog.LogError($"Could not write {path}: {exception.Message}");
            return false;
        }
    }
}
