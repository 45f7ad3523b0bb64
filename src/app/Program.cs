/*
 * Runs the game on the desktop and returns the host's exit code.
 */
using Kelp.Content;
using Kelp.Desktop;

return DesktopHost.Run(() => JellyWellGame.Definition, new HostOptions { SaveFolderName = "JellyWell" });
