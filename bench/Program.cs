Console.WriteLine("bench harness: not built yet");
