// A process for a test to kill: it saves prefs in the given folder over and over, and prints the number of each finished save.
using Arenix.Engine.Storage;

const int MostSaves = 10_000;

var prefs = new PlayerPrefs(args[0]);
for (int i = 0; i < MostSaves; i++)
{
    int number = prefs.GetInt("number") + 1;
    prefs.SetInt("number", number);
    prefs.SetString("bulk", $"{new string('x', 500_000)}{number}");
    prefs.Save();
    Console.WriteLine(number);
}
