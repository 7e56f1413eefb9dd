Console.WriteLine("The desktop host is being set up.");
