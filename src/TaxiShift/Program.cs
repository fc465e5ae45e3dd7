using TaxiShift;

return GameCommandLine.Run(args, options => options.Headless ? HeadlessGame.Run(options) : WindowedGame.Run(options));
