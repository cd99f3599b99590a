using System.Globalization;
using Zapadnia.SaveKill;
using Zapadnia.Scripts.Boot;

// play CONTENT DATA SEED: plays until killed, printing "win TOTAL" after each committed win.
// check CONTENT DATA: starts the game's database as the next run would and prints what it holds.
if (args is ["play", var content, var data, var seed])
{
    using var host = ServiceHost.Start(content, data);
    ScriptedPlay.Run(SQL.Instance, int.Parse(seed, CultureInfo.InvariantCulture), Console.Out);
    return 0;
}
if (args is ["check", var checkContent, var checkData])
{
    SaveCheck.Run(checkContent, checkData, Console.Out);
    return 0;
}
Console.Error.WriteLine("usage: play CONTENT DATA SEED | check CONTENT DATA");
return 64;
