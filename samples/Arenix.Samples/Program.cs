/*
 * Runs the samples application in the desktop host, with an extra --list option.
 */
using System.CommandLine;
using Arenix.Desktop;
using Arenix.Samples;

var list = new Option<bool>("--list") { Description = "Print the names of the samples", Action = new ListSamplesAction() };
return DesktopHost.Run(args, _ => new SamplesApplication(), list);
