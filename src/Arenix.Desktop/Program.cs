/*
 * Hands the command line to DesktopHost and returns its exit code.
 */
using Arenix.Content;
using Arenix.Desktop;

return DesktopHost.Run(args, new ArenixApplication());
