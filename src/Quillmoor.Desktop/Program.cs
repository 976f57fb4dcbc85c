Console.WriteLine(Quillmoor.GameInfo.Title);
