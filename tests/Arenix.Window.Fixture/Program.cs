using Arenix.Desktop;
using Arenix.Window.Fixture;

return DesktopHost.Run(args, new FixtureApplication());
