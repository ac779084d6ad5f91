/*
 * Hands a new Launch to Launcher.Run and returns its result as the process's exit code.
 */
using Tumblecat.Desktop;

return Launcher.Run(new Launch());
