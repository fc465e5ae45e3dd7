using TaxiShift.Bench;

switch (args.FirstOrDefault())
{
    case "cars": CarFigures.Run(Console.Out); break;
    case "driving": DrivingFigures.Run(Console.Out); break;
    default: Console.WriteLine("usage: dotnet run --project bench -c Release -- cars|driving"); break;
}
