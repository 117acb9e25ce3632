/*
 * Reads an optional tuning file from the command line and runs the fixture's scenes with it.
 */
using System.CommandLine;
using Arenix.Desktop;
using Arenix.Window.Fixture;

var tuning = new Option<FileInfo>("--tuning") { Description = "A tuning file to load at the start" };
return DesktopHost.Run(args, parsed => new FixtureApplication(parsed.GetValue(tuning)), tuning);
