Console.WriteLine("Quarlo");
